using System.Numerics;

namespace Rubout.Engine.UI;

/// <summary>One pointer event as the interface sees it, in screen pixels (origin bottom-left).</summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Movement since the previous frame, in screen pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Wheel movement this frame; positive scrolls content up (towards earlier items).</summary>
    public float ScrollDelta { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>The element whose handler received the press.</summary>
    public Scene.Component? PressTarget { get; internal set; }
}

/// <summary>Receives the press of the pointer on it (top-most handler under the pointer).</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData data);
}

/// <summary>Receives the release after a press that began on it, wherever the pointer is.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData data);
}

/// <summary>Receives a click: pressed and released over the same handler without a drag in between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData data);
}

/// <summary>Receives drags that begin on it or on its children; a drag cancels the click.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEventData data);

    void OnDrag(PointerEventData data);

    void OnEndDrag(PointerEventData data);
}

/// <summary>Receives the mouse wheel while the pointer is over it or its children.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData data);
}

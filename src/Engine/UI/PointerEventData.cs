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

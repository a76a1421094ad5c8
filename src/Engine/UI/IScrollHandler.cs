using System.Numerics;

namespace Rubout.Engine.UI;

/// <summary>Receives the mouse wheel while the pointer is over it or its children.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData data);
}

using System.Numerics;

namespace Rubout.Engine.UI;

/// <summary>Receives drags that begin on it or on its children; a drag cancels the click.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEventData data);

    void OnDrag(PointerEventData data);

    void OnEndDrag(PointerEventData data);
}

using System.Numerics;

namespace Rubout.Engine.UI;

/// <summary>Receives the release after a press that began on it, wherever the pointer is.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData data);
}

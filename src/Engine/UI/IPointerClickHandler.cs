using System.Numerics;

namespace Rubout.Engine.UI;

/// <summary>Receives a click: pressed and released over the same handler without a drag in between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData data);
}

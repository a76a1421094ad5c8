using System.Numerics;

namespace Rubout.Engine.UI;

/// <summary>Receives the press of the pointer on it (top-most handler under the pointer).</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData data);
}

namespace Rubout.Engine.UI;

/// <summary>
/// A push button: <see cref="OnClick"/> runs when the pointer is released over the button after
/// being pressed on it, while the button is interactable. Dragging away and releasing elsewhere
/// does not click.
/// </summary>
public class Button : Selectable, IPointerClickHandler
{
    public UIEvent OnClick { get; } = new();

    public virtual void OnPointerClick(PointerEventData data)
    {
        if (IsActiveAndEnabled && IsInteractable())
        {
            OnClick.Invoke();
        }
    }
}

using Rubout.Engine.Scene;

namespace Rubout.Engine.UI;

/// <summary>
/// A two-state switch: a click flips <see cref="IsOn"/>. Every change of state, by click or by
/// code, runs <see cref="OnValueChanged"/> with the new state, listeners in the order added;
/// <see cref="SetIsOnWithoutNotify"/> changes it silently. <see cref="Graphic"/> (the check mark or
/// knob) is shown only while on; <see cref="OffGraphic"/>, when set, only while off.
/// </summary>
public class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn = true;

    public UIEvent<bool> OnValueChanged { get; } = new();

    public Graphic? Graphic { get; set; }

    public Graphic? OffGraphic { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
            {
                return;
            }

            _isOn = value;
            ShowState();
            OnValueChanged.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        _isOn = value;
        ShowState();
    }

    public virtual void OnPointerClick(PointerEventData data)
    {
        if (IsActiveAndEnabled && IsInteractable())
        {
            IsOn = !IsOn;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        ShowState();
    }

    private void ShowState()
    {
        if (Graphic is { } on && on.IsAlive())
        {
            on.Enabled = _isOn;
        }

        if (OffGraphic is { } off && off.IsAlive())
        {
            off.Enabled = !_isOn;
        }
    }
}

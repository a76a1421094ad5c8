using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;

namespace Rubout.Engine.UI;

/// <summary>
/// Base of the controls (buttons, switches): whether they take the pointer, and the pressed and
/// disabled looks applied to their <see cref="TargetGraphic"/> as a colour tint and a small scale.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler
{
    private bool _pressed;
    private bool _looksPressed;

    /// <summary>A control that is not interactable ignores the pointer and looks dimmed.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic tinted for the pressed and disabled looks; the image on the same object by default.</summary>
    public Graphic? TargetGraphic { get; set; }

    public Color NormalColor { get; set; } = Color.White;

    public Color PressedColor { get; set; } = new(0.82f, 0.82f, 0.82f);

    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>Scale while pressed; 1 for none.</summary>
    public float PressedScale { get; set; } = 0.96f;

    public bool IsPressed => _pressed;

    /// <summary>The keyboard and gamepad focus may rest here (see <see cref="UIFocus"/>); on by default.</summary>
    public bool FocusableByKeys { get; set; } = true;

    /// <summary>
    /// This control takes the focus when its panel comes up, or as soon as it can be reached while
    /// the focus rests where the focus put itself (a panel's main action, the current choice).
    /// </summary>
    public bool FocusFirst { get; set; }

    /// <summary>Interactable itself and not inside an opacity group that turns interaction off.</summary>
    public bool IsInteractable()
    {
        if (!Interactable)
        {
            return false;
        }

        for (var t = Transform; t is not null; t = t.Parent)
        {
            // Asked every frame by every control: walk the components directly rather than collect them.
            foreach (var c in t.GameObject.ComponentList)
            {
                if (c is not CanvasGroup g || c.IsDestroyed)
                {
                    continue;
                }

                if (g.Enabled && !g.Interactable)
                {
                    return false;
                }

                if (g.Enabled && g.IgnoreParentGroups)
                {
                    return true;
                }
            }
        }

        return true;
    }

    public virtual void OnPointerDown(PointerEventData data)
    {
        if (IsInteractable())
        {
            _pressed = true;
            UIFocus.Of(GameObject.World).Pointed(this);
        }
    }

    public virtual void OnPointerUp(PointerEventData data) => _pressed = false;

    protected override void Awake() => TargetGraphic ??= GetComponent<Graphic>();

    protected override void OnEnable() => UIFocus.Of(GameObject.World).Register(this);

    protected override void OnDisable()
    {
        _pressed = false;
        UIFocus.Of(GameObject.World).Unregister(this);
    }

    /// <summary>The looks follow the state late in the frame, once this frame's presses are known.</summary>
    protected override void LateUpdate()
    {
        var interactable = IsInteractable();
        var pressed = _pressed && interactable;
        if (TargetGraphic is { } g && g.IsAlive())
        {
            g.StateTint = !interactable ? DisabledColor : pressed ? PressedColor : NormalColor;
        }

        if (pressed != _looksPressed && PressedScale != 1f)
        {
            var s = Transform.LocalScale;
            var k = pressed ? PressedScale : 1f / PressedScale;
            Transform.LocalScale = new System.Numerics.Vector3(s.X * k, s.Y * k, s.Z);
        }

        _looksPressed = pressed;
    }
}

using System.Numerics;
using Rubout.Engine.Input;
using Rubout.Engine.Scene;

namespace Rubout.Engine.UI;

/// <summary>
/// The keyboard and gamepad focus of a world's interface, installed with the <see cref="UISystem"/>.
/// Every <see cref="Selectable"/> registers itself while enabled; the focus may rest on one that the
/// pointer could click now: interactable, and the top-most control under its own centre. So a popup's
/// veil traps the focus in the popup, and whatever the mouse cannot reach the keys cannot either.
/// <para>
/// Each frame, after the pointer: Tab and Shift+Tab (the pad's shoulders) move in reading order,
/// the arrows (the d-pad) to the nearest control in their direction, and Enter or Space (the pad's
/// south button) press the focused control through the very handlers a click reaches. When the
/// focused control goes (its panel closed) or is covered (a popup opened over it), the focus goes
/// to the control its panel remembers (<see cref="FocusScope.LastFocused"/>: the one that opened the
/// popup), else to a control that asks for it (<see cref="Selectable.FocusFirst"/>), else the first
/// in reading order.
/// </para>
/// <para>
/// While the <see cref="KeyPointer"/> is on (the puzzle in play) the arrows, Space, the d-pad, the
/// stick and the pad's south button are the pencil's: they take the focus off the controls. Tab and
/// the shoulders still reach the controls (after the last comes a stop on none, the picture again),
/// and Enter or the pad's north button press the focused one.
/// </para>
/// <para>
/// The ring is <see cref="Visible"/> only once a focus key is used, and hides when the mouse moves,
/// clicks or scrolls. A key pressed while the ring is hidden only shows it (on the focused control,
/// or where the focus settles); it moves or presses from the next key on.
/// </para>
/// </summary>
public sealed partial class UIFocus
{
    /// <summary>Seconds an arrow is held before it repeats.</summary>
    public const float RepeatDelay = 0.45f;

    /// <summary>Seconds between repeats of a held arrow.</summary>
    public const float RepeatInterval = 0.11f;

    // While nothing has the focus and the ring is shown, look for a place this often (a panel may
    // make its controls a frame after it appears).
    private const float RetrySeconds = 0.2f;

    private readonly World _world;
    private readonly List<Selectable> _controls = new();
    private Selectable? _focused;
    private Selectable? _unscopedLast;
    private bool _auto;
    private float _retryIn;
    private FocusMove? _held;
    private float _repeatIn;
    private Vector2? _lastMouse;

    internal UIFocus(World world)
    {
        _world = world;
        world.AddSystem(SystemSlot.BeforeStart, SystemOrder.InterfaceFocus, new Step(Tick));
        world.AddSystem(SystemSlot.AfterLateUpdate, SystemOrder.FocusRing, new Step(PlaceRing));
    }

    /// <summary>The focused control, or null.</summary>
    public Selectable? Focused => _focused;

    /// <summary>The keys or the pad are in use: the ring is drawn round <see cref="Focused"/>.</summary>
    public bool Visible { get; private set; }

    /// <summary>The ring drawn round the focused control; the game sets it up with its art.</summary>
    public FocusRing? Ring { get; set; }

    /// <summary>The keys belong to the <see cref="KeyPointer"/> (see the class notes).</summary>
    public bool PlayMode => _world.Input.KeyPointer.Enabled;

    /// <summary>Every control registered now (enabled), in the order they were enabled.</summary>
    public IReadOnlyList<Selectable> Controls => _controls;

    /// <summary>The focus of the world's interface (installing the interface if it is not yet).</summary>
    public static UIFocus Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        UISystem.EnsureInstalled(world);
        return world.GetService<UIFocus>()!;
    }

    /// <summary>Puts the focus on a control (or none), as a key would, and remembers it in its panel.</summary>
    public void Focus(Selectable? control)
    {
        _auto = false;
        if (_focused is not null && control is not null && !ReferenceEquals(ScopeOf(_focused), ScopeOf(control)))
        {
            // Left for another panel by choice (not covered by it): the old panel has nothing to give back.
            ForgetIn(_focused);
        }

        Set(control);
    }

    /// <summary>Whether the keys could focus and press the control now (see the class notes).</summary>
    public bool IsReachable(Selectable? control)
    {
        if (control is null || !control.IsActiveAndEnabled || !control.FocusableByKeys || !control.IsInteractable() || control.Transform is not RectTransform rt)
        {
            return false;
        }

        var hit = UITreeWalker.HitTest(_world, rt.WorldBounds().Center);
        return ReferenceEquals(UISystem.PressTarget(hit), control);
    }

    internal void Register(Selectable control)
    {
        if (!_controls.Contains(control))
        {
            _controls.Add(control);
        }
    }

    internal void Unregister(Selectable control) => _controls.Remove(control);

    /// <summary>The pointer pressed a control: the focus follows it (unseen until a key is used).</summary>
    internal void Pointed(Selectable control)
    {
        if (IsReachable(control))
        {
            Focus(control);
        }
    }

    private void Tick(World world)
    {
        var dt = world.Time.UnscaledDeltaTime;
        WatchMouse(world.Input.SourceFrame);
        if (_focused is not null && !IsReachable(_focused))
        {
            _focused = null;
            Settle();
        }
        else if (_focused is null && Visible && (_retryIn -= dt) <= 0f)
        {
            _retryIn = RetrySeconds;
            Settle();
        }

        if (Visible && _auto)
        {
            YieldToFirst();
        }

        Keys(world.Input.Frame, dt);
    }

    private void WatchMouse(in InputFrame source)
    {
        var mouse = source.Pointer;
        if (_lastMouse is { } last && (mouse.Position != last || mouse.Down || mouse.TouchCount > 0 || source.Wheel != 0f))
        {
            Visible = false;
        }

        _lastMouse = mouse.Position;
    }

    private void Keys(in InputFrame frame, float dt)
    {
        var play = PlayMode;
        var pad = frame.Gamepad;
        var move = Sequential(frame) ?? Directional(frame, play, dt);
        var press = (frame.IsPressed(InputKeys.Enter) && !frame.IsHeld(InputKeys.Alt))
            || (play ? pad.IsPressed(GamepadButtons.North) : frame.IsPressed(InputKeys.Space) || pad.IsPressed(GamepadButtons.South));
        var pencil = play && PencilKeys(frame);
        // Esc and back are no focus keys: a mouse player closing a popup with Esc sees no ring.
        if (move is null && !press && !pencil)
        {
            return;
        }

        if (pencil)
        {
            // The pencil moves: the focus leaves the controls for the picture.
            Visible = true;
            Forget();
            return;
        }

        if (!Visible)
        {
            Visible = true;
            if (_focused is null)
            {
                Place(move);
            }

            return;
        }

        if (move is { } m)
        {
            if (_focused is null)
            {
                Place(m);
            }
            else
            {
                Navigate(m, play);
            }
        }
        else if (press && _focused is not null && IsReachable(_focused))
        {
            Press(_focused);
        }
    }

    /// <summary>Tab with or without Shift, or a shoulder button.</summary>
    private static FocusMove? Sequential(in InputFrame frame)
    {
        var pad = frame.Gamepad;
        if (frame.IsPressed(InputKeys.Tab))
        {
            return frame.IsHeld(InputKeys.Shift) ? FocusMove.Previous : FocusMove.Next;
        }

        return pad.IsPressed(GamepadButtons.RightShoulder) ? FocusMove.Next
            : pad.IsPressed(GamepadButtons.LeftShoulder) ? FocusMove.Previous
            : null;
    }

    /// <summary>An arrow or d-pad press, repeated while held; none in play (they are the pencil's).</summary>
    private FocusMove? Directional(in InputFrame frame, bool play, float dt)
    {
        var pad = frame.Gamepad;
        FocusMove? held = play ? null
            : frame.IsHeld(InputKeys.Up) || pad.IsHeld(GamepadButtons.DPadUp) ? FocusMove.Up
            : frame.IsHeld(InputKeys.Down) || pad.IsHeld(GamepadButtons.DPadDown) ? FocusMove.Down
            : frame.IsHeld(InputKeys.Left) || pad.IsHeld(GamepadButtons.DPadLeft) ? FocusMove.Left
            : frame.IsHeld(InputKeys.Right) || pad.IsHeld(GamepadButtons.DPadRight) ? FocusMove.Right
            : null;
        FocusMove? pressed = play ? null
            : frame.IsPressed(InputKeys.Up) || pad.IsPressed(GamepadButtons.DPadUp) ? FocusMove.Up
            : frame.IsPressed(InputKeys.Down) || pad.IsPressed(GamepadButtons.DPadDown) ? FocusMove.Down
            : frame.IsPressed(InputKeys.Left) || pad.IsPressed(GamepadButtons.DPadLeft) ? FocusMove.Left
            : frame.IsPressed(InputKeys.Right) || pad.IsPressed(GamepadButtons.DPadRight) ? FocusMove.Right
            : null;
        if (pressed is not null)
        {
            _held = pressed;
            _repeatIn = RepeatDelay;
            return pressed;
        }

        if (held is null || held != _held)
        {
            _held = held;
            _repeatIn = RepeatDelay;
            return null;
        }

        _repeatIn -= dt;
        if (_repeatIn > 0f)
        {
            return null;
        }

        _repeatIn += RepeatInterval;
        return held;
    }

    private static bool PencilKeys(in InputFrame frame)
    {
        var pad = frame.Gamepad;
        const InputKeys keys = InputKeys.Up | InputKeys.Down | InputKeys.Left | InputKeys.Right | InputKeys.Space;
        const GamepadButtons buttons = GamepadButtons.DPadUp | GamepadButtons.DPadDown | GamepadButtons.DPadLeft | GamepadButtons.DPadRight | GamepadButtons.South;
        return frame.IsPressed(keys) || pad.IsPressed(buttons) || pad.LeftStick != Vector2.Zero;
    }

    /// <summary>Presses the control as a click would: down, up, then the click, at its centre.</summary>
    private static void Press(Selectable control)
    {
        var centre = ((RectTransform)control.Transform).WorldBounds().Center;
        var data = new PointerEventData { Position = centre, PressPosition = centre, PressTarget = control };
        control.OnPointerDown(data);
        control.OnPointerUp(data);
        if (control is IPointerClickHandler click && control.IsActiveAndEnabled)
        {
            click.OnPointerClick(data);
        }
    }

    private void Set(Selectable? control)
    {
        _focused = control;
        if (control is null)
        {
            return;
        }

        var scope = ScopeOf(control);
        if (scope is not null)
        {
            scope.LastFocused = control;
        }
        else
        {
            _unscopedLast = control;
        }

        ContainerOf(control)?.Reveal(control);
    }

    /// <summary>No control has the focus, and the panel forgets the one it had.</summary>
    private void Forget()
    {
        if (_focused is not null)
        {
            ForgetIn(_focused);
        }

        _focused = null;
        _auto = false;
    }

    private void ForgetIn(Selectable control)
    {
        if (ScopeOf(control) is { } scope)
        {
            scope.LastFocused = null;
        }
        else
        {
            _unscopedLast = null;
        }
    }

    private void PlaceRing(World world)
    {
        if (Ring is not { } ring || !ring.IsActiveAndEnabled)
        {
            return;
        }

        if (Visible && _focused is { } f && f.IsActiveAndEnabled && f.Transform is RectTransform rt)
        {
            ring.Place(rt.WorldBounds(), GroupAlpha(rt));
        }
        else
        {
            ring.Place(null, 0f);
        }
    }

    private static float GroupAlpha(Transform node)
    {
        var alpha = 1f;
        for (var t = node; t is not null; t = t.Parent)
        {
            foreach (var c in t.GameObject.ComponentList)
            {
                if (c is CanvasGroup { Enabled: true } g)
                {
                    alpha *= g.Alpha;
                    if (g.IgnoreParentGroups)
                    {
                        return alpha;
                    }
                }
            }
        }

        return alpha;
    }

    private sealed class Step : IFrameSystem
    {
        private readonly Action<World> _tick;

        public Step(Action<World> tick) => _tick = tick;

        public void Tick(World world) => _tick(world);
    }
}

using System.Numerics;
using Rubout.Engine.Input;
using Rubout.Engine.Scene;

namespace Rubout.Engine.UI;

/// <summary>
/// Runs the interface in a world, installed with the first canvas or graphic. Before the start
/// step it hands this frame's pointer to the controls: a press goes to the top-most handler
/// under the pointer, a release back to it and a click only if it is still under the pointer;
/// a move beyond <see cref="DragThreshold"/> turns the press into a drag of the nearest drag
/// handler and cancels the click. After late update it fits root canvases to the screen and
/// runs layout, so the render step draws what this frame's code and tweens left.
/// </summary>
public sealed class UISystem
{
    private readonly World _world;
    private readonly PointerEventData _data = new();
    private Component? _pressTarget;
    private IDragHandler? _dragTarget;
    private bool _dragging;
    private bool _pressOnInterface;
    private Vector2 _last;

    private UISystem(World world)
    {
        _world = world;
        world.AddSystem(SystemSlot.BeforeStart, SystemOrder.InterfacePointer, new Step(DispatchPointer));
        world.AddSystem(SystemSlot.AfterLateUpdate, SystemOrder.InterfaceLayout, new Step(Canvas.ForceUpdateCanvases));
        world.SetService(new UIFocus(world));
    }

    /// <summary>Screen pixels the pointer must travel, while pressed, before a press becomes a drag.</summary>
    public float DragThreshold { get; set; } = 12f;

    /// <summary>Back was asked for this frame (Esc, or the gamepad's east button).</summary>
    public bool BackPressed => _world.Input.Frame.BackPressed;

    /// <summary>Whether the pointer is over an element that takes it (so world input should ignore it).</summary>
    public bool IsPointerOverUI => UITreeWalker.HitTest(_world, PointerPosition(_world.Input.Pointer)) is not null;

    /// <summary>
    /// The press in progress, or the one released this frame, went down on an element that takes
    /// the pointer: the whole stroke belongs to the interface, so the world under it neither
    /// erases, draws nor judges it, even where the pointer wanders off the button.
    /// </summary>
    public bool PressOnInterface
    {
        get
        {
            var s = _world.Input.Pointer;
            return _pressOnInterface && (s.Down || s.Held || s.Up || s.TouchCount > 0);
        }
    }

    /// <summary>Whether this frame's press belongs to the interface of <paramref name="world"/> (false without an interface).</summary>
    public static bool IsPressOnInterface(World world) => world?.GetService<UISystem>()?.PressOnInterface ?? false;

    public static UISystem EnsureInstalled(World world)
    {
        var system = world.GetService<UISystem>();
        if (system is null)
        {
            system = new UISystem(world);
            world.SetService(system);
        }

        return system;
    }

    /// <summary>The top-most pointer-taking graphic at a screen point.</summary>
    public static Graphic? HitTest(Vector2 screenPoint) => UITreeWalker.HitTest(World.Require(), screenPoint);

    /// <summary>The control a press on <paramref name="hit"/> goes to: the nearest press handler above it, else the nearest click handler.</summary>
    internal static Component? PressTarget(Graphic? hit) =>
        (Component?)FindHandler<IPointerDownHandler>(hit) ?? (Component?)FindHandler<IPointerClickHandler>(hit);

    private static Vector2 PointerPosition(PointerSample s) => s.TouchCount > 0 ? s.FirstTouch : s.Position;

    private static T? FindHandler<T>(Graphic? hit)
        where T : class
    {
        for (var t = hit?.Transform; t is not null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                var c = components[i];
                if (c is T handler && c.IsActiveAndEnabled)
                {
                    return handler;
                }
            }
        }

        return null;
    }

    private void DispatchPointer(World world)
    {
        var sample = world.Input.Pointer;
        var position = PointerPosition(sample);
        _data.Position = position;
        _data.Delta = position - _last;
        _last = position;

        var wheel = world.Input.Frame.Wheel;
        if (wheel != 0f)
        {
            _data.ScrollDelta = wheel;
            FindHandler<IScrollHandler>(UITreeWalker.HitTest(_world, position))?.OnScroll(_data);
        }

        if (sample.Down)
        {
            Press(position);
        }
        else if (sample.Held && (_pressTarget is not null || _dragTarget is not null))
        {
            Hold(position);
        }

        if (sample.Up)
        {
            Release(position);
        }
    }

    private void Press(Vector2 position)
    {
        var hit = UITreeWalker.HitTest(_world, position);
        _pressOnInterface = hit is not null;
        _data.PressPosition = position;
        _data.Delta = Vector2.Zero;
        _data.Dragging = false;
        _dragging = false;
        _pressTarget = PressTarget(hit);
        _dragTarget = FindHandler<IDragHandler>(hit);
        _data.PressTarget = _pressTarget;
        (_pressTarget as IPointerDownHandler)?.OnPointerDown(_data);
    }

    private void Hold(Vector2 position)
    {
        if (!_dragging && _dragTarget is not null && Vector2.Distance(position, _data.PressPosition) >= DragThreshold)
        {
            _dragging = true;
            _data.Dragging = true;
            (_pressTarget as IPointerUpHandler)?.OnPointerUp(_data);
            _pressTarget = null;
            _dragTarget.OnBeginDrag(_data);
        }

        if (_dragging)
        {
            _dragTarget?.OnDrag(_data);
        }
    }

    private void Release(Vector2 position)
    {
        if (_dragging)
        {
            _dragTarget?.OnEndDrag(_data);
        }
        else if (_pressTarget is not null)
        {
            var target = _pressTarget;
            (target as IPointerUpHandler)?.OnPointerUp(_data);
            var over = UITreeWalker.HitTest(_world, position);
            var clickHandler = FindHandler<IPointerClickHandler>(over);
            if (clickHandler is not null && ReferenceEquals(clickHandler, target) && target.IsActiveAndEnabled)
            {
                clickHandler.OnPointerClick(_data);
            }
        }

        _pressTarget = null;
        _dragTarget = null;
        _dragging = false;
        _data.Dragging = false;
    }

    private sealed class Step : IFrameSystem
    {
        private readonly Action<World> _tick;

        public Step(Action<World> tick) => _tick = tick;

        public void Tick(World world) => _tick(world);
    }
}

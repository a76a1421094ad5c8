using System.Numerics;
using Raylib_cs;
using Rubout.Engine.Input;
using Rubout.Engine.Rendering;
using Rubout.Engine.UI;
using RL = Raylib_cs.Raylib;

namespace Rubout.Engine.Raylib;

/// <summary>
/// The window's mouse, touch and wheel, mapped through the letterbox into game pixels (origin at
/// the bottom-left of the view, y up). A finger counts as the primary button; Esc is the back key.
/// </summary>
public sealed class RaylibPointer : IPointerSource, IScrollSource, IBackKeySource
{
    private bool _touchHeld;

    /// <summary>The view the pointer is mapped into; the host sets it each frame.</summary>
    public Letterbox View { get; set; } = new(0, 0, 1, 1);

    public float ScrollDelta { get; private set; }

    public bool BackPressed { get; private set; }

    public PointerSample Poll()
    {
        var touches = RL.GetTouchPointCount();
        var mouse = View.WindowToGame(RL.GetMousePosition());
        var first = touches > 0 ? View.WindowToGame(RL.GetTouchPosition(0)) : Vector2.Zero;
        ScrollDelta = RL.GetMouseWheelMove();
        BackPressed = RL.IsKeyPressed(KeyboardKey.Escape);
        var wasTouch = _touchHeld;
        _touchHeld = touches > 0;
        var down = RL.IsMouseButtonPressed(MouseButton.Left) || (_touchHeld && !wasTouch);
        var held = RL.IsMouseButtonDown(MouseButton.Left) || _touchHeld;
        var up = RL.IsMouseButtonReleased(MouseButton.Left) || (!_touchHeld && wasTouch);
        return new PointerSample(touches > 0 ? first : mouse, down, held, up && !held, touches, first);
    }
}

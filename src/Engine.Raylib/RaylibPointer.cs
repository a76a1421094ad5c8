using System.Numerics;
using Raylib_cs;
using Rubout.Engine.Input;

namespace Rubout.Engine.Raylib;

/// <summary>The window's mouse and touch, in screen pixels with the origin at the bottom left.</summary>
public sealed class RaylibPointer : IPointerSource
{
    public PointerSample Poll()
    {
        var height = Raylib_cs.Raylib.GetScreenHeight();
        var mouse = Raylib_cs.Raylib.GetMousePosition();
        var position = new Vector2(mouse.X, height - mouse.Y);
        var touches = Raylib_cs.Raylib.GetTouchPointCount();
        var first = touches > 0 ? Raylib_cs.Raylib.GetTouchPosition(0) : Vector2.Zero;
        return new PointerSample(
            position,
            Raylib_cs.Raylib.IsMouseButtonPressed(MouseButton.Left),
            Raylib_cs.Raylib.IsMouseButtonDown(MouseButton.Left),
            Raylib_cs.Raylib.IsMouseButtonReleased(MouseButton.Left),
            touches,
            touches > 0 ? new Vector2(first.X, height - first.Y) : Vector2.Zero);
    }
}

/*
 * Copies a camera's position, its scale and the surface size once, then maps points from those
 * values alone, so a later camera move or resize needs a new view.
 */
using System.Numerics;
using Rubout.Engine.Scene;

namespace Rubout.Engine.Rendering;

/// <summary>How world points land on the screen for one camera in one frame.</summary>
public readonly struct WorldView
{
    public WorldView(Vector3 eye, float unitsPerPixel, int screenWidth, int screenHeight)
    {
        Eye = eye;
        UnitsPerPixel = unitsPerPixel;
        ScreenWidth = screenWidth;
        ScreenHeight = screenHeight;
    }

    public Vector3 Eye { get; }

    public float UnitsPerPixel { get; }

    public int ScreenWidth { get; }

    public int ScreenHeight { get; }

    public static WorldView Of(Camera camera)
    {
        var surface = ScreenSurface.Of(camera.GameObject.World);
        return new WorldView(camera.Transform.Position, camera.UnitsPerPixel, surface.Width, surface.Height);
    }

    /// <summary>
    /// The eye lands at the screen's centre; Z is ignored and Y is not flipped. With width 800, eye
    /// X 10 and 0.5 units per pixel, world X 20 gives 400 + 20 = 420.
    /// </summary>
    public Vector2 ToScreen(Vector3 world) =>
        new((ScreenWidth / 2f) + ((world.X - Eye.X) / UnitsPerPixel), (ScreenHeight / 2f) + ((world.Y - Eye.Y) / UnitsPerPixel));
}

using Rubout.Engine.Scene;

namespace Rubout.Engine.Rendering;

/// <summary>The current world's screen, reached without a reference.</summary>
public static class Screen
{
    public static int Width => ScreenSurface.Of(World.Require()).Width;

    public static int Height => ScreenSurface.Of(World.Require()).Height;

    public static float Dpi => ScreenSurface.Of(World.Require()).Dpi;

    /// <summary>Sets the screen size; for headless worlds and tests (the window sets its own).</summary>
    public static void SetSize(int width, int height) => ScreenSurface.Of(World.Require()).SetSize(width, height);
}

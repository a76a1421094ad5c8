using Rubout.Engine.Scene;

namespace Rubout.Engine.Rendering;

/// <summary>
/// The game's screen in pixels: the window host sets it from the letterboxed view every frame
/// before the input step; headless worlds keep the portrait reference size unless a test sets another.
/// </summary>
public sealed class ScreenSurface
{
    public int Width { get; private set; } = 1080;

    public int Height { get; private set; } = 1920;

    /// <summary>Pixels per inch of the physical screen.</summary>
    public float Dpi { get; set; } = 96f;

    /// <summary>Grows each time the size changes, so layouts know when to re-measure.</summary>
    public int Version { get; private set; }

    public void SetSize(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"Screen size must be positive, not {width}x{height}.");
        }

        if (width == Width && height == Height)
        {
            return;
        }

        Width = width;
        Height = height;
        Version++;
    }

    /// <summary>The surface of a world, made on first use.</summary>
    public static ScreenSurface Of(World world)
    {
        var surface = world.GetService<ScreenSurface>();
        if (surface is null)
        {
            surface = new ScreenSurface();
            world.SetService(surface);
        }

        return surface;
    }
}

/// <summary>The current world's screen, reached without a reference.</summary>
public static class Screen
{
    public static int Width => ScreenSurface.Of(World.Require()).Width;

    public static int Height => ScreenSurface.Of(World.Require()).Height;

    public static float Dpi => ScreenSurface.Of(World.Require()).Dpi;

    /// <summary>Sets the screen size; for headless worlds and tests (the window sets its own).</summary>
    public static void SetSize(int width, int height) => ScreenSurface.Of(World.Require()).SetSize(width, height);
}

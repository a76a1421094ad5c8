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

    /// <summary>The size of the window the view sits in; the game's orientation follows its shape. Headless: the screen's size.</summary>
    public int WindowWidth { get; set; } = 1080;

    public int WindowHeight { get; set; } = 1920;

    /// <summary>Pixels per inch of the physical screen.</summary>
    public float Dpi { get; set; } = 96f;

    /// <summary>
    /// Pixels per reference unit at which to draw art for this screen: its height over the reference
    /// 1920, rounded up to eighths, from a quarter to 1. Art drawn for a small window at the
    /// reference size only costs memory (four times as much at half the height) and is scaled down anyway.
    /// </summary>
    public float ArtScale => ScaleFor(Height);

    /// <summary>
    /// The height of the monitor the window is on, in pixels; 0 where the host does not say
    /// (headless). The view can grow to it when the window goes full screen.
    /// </summary>
    public int MonitorHeight { get; set; }

    /// <summary>
    /// The scale for pictures made once for the whole run, as the interface kit is: the art scale of
    /// the largest the view can become (the monitor's height), so going full screen never blows
    /// them up. Level art is drawn again for each level at <see cref="ArtScale"/>.
    /// </summary>
    public float InterfaceArtScale => ScaleFor(Math.Max(Height, MonitorHeight));

    private static float ScaleFor(int height) => Math.Clamp(MathF.Ceiling(height / 1920f * 8f) / 8f, 0.25f, 1f);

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

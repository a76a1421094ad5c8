using System.Numerics;
using Rubout.Engine.Rendering;

namespace Rubout.Game.Gameplay;

/// <summary>
/// The one owner of the level stage's geometry: the stage camera and every conversion between the
/// coordinate spaces a level lives in.
/// <list type="bullet">
/// <item><b>art</b>: SVG units of the level's 1080 x 1440 view box, origin top-left, y down;</item>
/// <item><b>world</b>: 100 art units to a unit, the view box's centre at the origin, y up;</item>
/// <item><b>screen</b>: game pixels, origin bottom-left, y up; the camera shows
/// 2 x <see cref="OrthographicSize"/> units over the screen's height, centred on its position;</item>
/// <item><b>window</b>: the desktop window's pixels, origin top-left, y down; the screen is the
/// letterboxed view inside it (<see cref="Letterbox"/>);</item>
/// <item><b>cover</b>: pixels of a card's cover texture, origin top-left, y down: the card's art
/// bounds at the raster's scale.</item>
/// </list>
/// A geometry is a snapshot of one screen (and window) size and camera; make a new one when they change.
/// </summary>
public sealed class StageGeometry
{
    /// <summary>Half the reference screen's height (1920 px) at 100 px per world unit.</summary>
    public const float CameraSize = 9.6f;

    public const string CameraTag = "MainCamera";
    public const string CameraName = "Main Camera";

    /// <summary>The camera sits in front of everything it draws.</summary>
    public const float CameraZ = -10f;

    public const float ArtUnitsPerWorld = 100f;
    public const float ArtWidth = 1080f;
    public const float ArtHeight = 1440f;

    /// <summary>The portrait shape the game is drawn at (width / height): the reference 1080 x 1920.</summary>
    public const float Aspect = 9f / 16f;

    public StageGeometry(Vector2 screen, float orthographicSize = CameraSize, Vector2 eye = default, Letterbox? window = null)
    {
        if (screen.X <= 0 || screen.Y <= 0 || orthographicSize <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(screen), "A stage needs a screen and a camera with a size.");
        }

        Screen = screen;
        OrthographicSize = orthographicSize;
        Eye = eye;
        Window = window;
    }

    /// <summary>The screen (the game's view) in pixels.</summary>
    public Vector2 Screen { get; }

    /// <summary>The camera's half-height in world units.</summary>
    public float OrthographicSize { get; }

    /// <summary>The world point at the centre of the screen.</summary>
    public Vector2 Eye { get; }

    /// <summary>Where the screen sits in the window; none headless.</summary>
    public Letterbox? Window { get; }

    /// <summary>World units per screen pixel, computed as the camera computes it so both agree to the bit.</summary>
    public float UnitsPerPixel => (2f * OrthographicSize) / Screen.Y;

    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit => 1f / UnitsPerPixel;

    /// <summary>The reference screen, 1080 x 1920, with the stage camera.</summary>
    public static StageGeometry Reference { get; } = new(new Vector2(1080, 1920));

    /// <summary>The stage as a window of this size shows it: the letterboxed portrait view and the stage camera.</summary>
    public static StageGeometry ForWindow(int windowWidth, int windowHeight, float orthographicSize = CameraSize)
    {
        var view = Letterbox.Fit(windowWidth, windowHeight, Aspect);
        return new StageGeometry(new Vector2(view.Width, view.Height), orthographicSize, default, view);
    }

    /// <summary>The stage of a running world: its screen size and its main camera (the stage camera's values without one).</summary>
    public static StageGeometry Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var surface = ScreenSurface.Of(world);
        var camera = world.Rendering.MainCamera;
        var eye = camera is null ? Vector2.Zero : new Vector2(camera.Transform.Position.X, camera.Transform.Position.Y);
        return new StageGeometry(new Vector2(surface.Width, surface.Height), camera?.OrthographicSize ?? CameraSize, eye);
    }

    /// <summary>Makes the stage camera: named, tagged as the main camera, at the origin in front of the stage.</summary>
    public static Camera CreateCamera()
    {
        var go = new GameObject(CameraName) { Tag = CameraTag };
        go.Transform.Position = new Vector3(0, 0, CameraZ);
        var camera = go.AddComponent<Camera>();
        camera.OrthographicSize = CameraSize;
        return camera;
    }

    public static Vector2 ArtToWorld(Vector2 art) => new((art.X - (ArtWidth / 2)) / ArtUnitsPerWorld, ((ArtHeight / 2) - art.Y) / ArtUnitsPerWorld);

    public static Vector2 ArtToWorld(float[] art) => ArtToWorld(new Vector2(art[0], art[1]));

    public static Vector2 WorldToArt(Vector2 world) => new((world.X * ArtUnitsPerWorld) + (ArtWidth / 2), (ArtHeight / 2) - (world.Y * ArtUnitsPerWorld));

    /// <summary>An art offset (not a point) in world units: scaled and flipped, not moved.</summary>
    public static Vector2 ArtOffsetToWorld(Vector2 offset) => new(offset.X / ArtUnitsPerWorld, -offset.Y / ArtUnitsPerWorld);

    /// <summary>An art point on a card's cover, given the cover's art bounds and the scale it was rasterised at.</summary>
    public static Vector2 ArtToCover(Vector2 art, Rect coverBounds, float scale) => (art - new Vector2(coverBounds.X, coverBounds.Y)) * scale;

    public static Vector2 CoverToArt(Vector2 cover, Rect coverBounds, float scale) => (cover / scale) + new Vector2(coverBounds.X, coverBounds.Y);

    public Vector2 WorldToScreen(Vector2 world) => (Screen / 2f) + ((world - Eye) / UnitsPerPixel);

    public Vector2 ScreenToWorld(Vector2 screen) => Eye + ((screen - (Screen / 2f)) * UnitsPerPixel);

    public Vector2 ArtToScreen(Vector2 art) => WorldToScreen(ArtToWorld(art));

    public Vector2 ArtToScreen(float[] art) => ArtToScreen(new Vector2(art[0], art[1]));

    public Vector2 ScreenToArt(Vector2 screen) => WorldToArt(ScreenToWorld(screen));

    public Vector2 ScreenToWindow(Vector2 screen) => RequireWindow().GameToWindow(screen);

    public Vector2 WindowToScreen(Vector2 window) => RequireWindow().WindowToGame(window);

    public Vector2 ArtToWindow(Vector2 art) => ScreenToWindow(ArtToScreen(art));

    public Vector2 ArtToWindow(float[] art) => ArtToWindow(new Vector2(art[0], art[1]));

    public Vector2 WindowToArt(Vector2 window) => ScreenToArt(WindowToScreen(window));

    /// <summary>A stroke given in art units, in screen pixels: how tests and the validator drag a solution.</summary>
    public List<Vector2> StrokeOnScreen(IEnumerable<float[]> art) => art.Select(ArtToScreen).ToList();

    private Letterbox RequireWindow() => Window ?? throw new InvalidOperationException("This stage has no window: make it with ForWindow.");
}

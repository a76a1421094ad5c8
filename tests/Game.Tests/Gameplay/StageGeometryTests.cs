/*
 * Checks that StageGeometry's conversions between art, world, screen, window and cover pixels
 * match the camera, the letterbox and the cards. Each test converts a point by StageGeometry,
 * compares it with what the other component computes or with figures worked by hand, and mostly
 * converts it back again. Screen size and the main camera are set up in the headless world first,
 * because the stage is read from that world.
 */
using System.Numerics;
using Rubout.Engine.Content;
using Rubout.Engine.Hosting;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;
using Rubout.Game.Gameplay;
using Rubout.Game.Gameplay.Content;

namespace Rubout.Game.Tests.Gameplay;

/// <summary>The stage geometry against the things that really draw and erase: the camera, the letterbox and a card.</summary>
[Collection("World")]
public sealed class StageGeometryTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Pixels per unit are height / (2 * size), so the rows give 100, 50, 80 and 100. The last row
    /// also moves the camera off the origin, which would expose a conversion that ignores its
    /// position.
    /// </summary>
    public static TheoryData<int, int, float, float, float> Screens => new()
    {
        // screen width, height, camera size, camera x, y
        { 1080, 1920, 9.6f, 0, 0 },
        { 540, 960, 9.6f, 0, 0 },
        { 1536, 2048, 12.8f, 0, 0 },
        { 1080, 2400, 12f, 0.5f, -1.25f },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void ArtScreenAndWorldAgreeWithTheCameraBothWays(int width, int height, float size, float x, float y)
    {
        Screen.SetSize(width, height);
        var camera = StageGeometry.CreateCamera();
        camera.OrthographicSize = size;
        camera.Transform.Position = new Vector3(x, y, StageGeometry.CameraZ);
        // Read the stage only after the camera has this row's size and position, so that both
        // sides of the comparison describe the same view.
        var stage = StageGeometry.Of(_host.World);

        // Two opposite corners, the centre, and an off-centre point with a fractional coordinate.
        foreach (var art in new[] { new Vector2(0, 0), new Vector2(540, 720), new Vector2(1080, 1440), new Vector2(133.5f, 1201f) })
        {
            var world = StageGeometry.ArtToWorld(art);
            var byCamera = camera.WorldToScreenPoint(new Vector3(world, 0));
            // Compared exactly, unlike the trips back below, which are allowed a small rounding
            // error.
            Assert.Equal(new Vector2(byCamera.X, byCamera.Y), stage.ArtToScreen(art));
            var back = camera.ScreenToWorldPoint(new Vector3(stage.ArtToScreen(art), 0));
            Near(world, new Vector2(back.X, back.Y));
            Near(art, stage.ScreenToArt(stage.ArtToScreen(art)));
        }
    }

    /// <summary>
    /// In the first row the view is 960 * 9/16 = 540 wide, leaving (640 - 540) / 2 = 50 at each
    /// side. The art is 720 px tall there, so it starts at (960 - 720) / 2 = 120. In the 540 x 1200
    /// window, a 120 px bar is added to that margin, giving 240.
    /// </summary>
    public static TheoryData<int, int, float, float, float, float> WindowPoints => new()
    {
        // window width, height, art x, y -> window x, y (worked by hand: a 540 x 960 view 50 px in, 50 px a unit)
        { 640, 960, 540, 720, 320, 480 },
        { 640, 960, 0, 0, 50, 120 },
        { 640, 960, 1080, 1440, 590, 840 },
        // A wide-enough window: the full 9:16 view, bars above and below.
        { 540, 1200, 540, 720, 270, 600 },
        { 540, 1200, 0, 0, 0, 240 },
    };

    [Theory]
    [MemberData(nameof(WindowPoints))]
    public void ArtMapsToWindowPixelsThroughTheLetterboxAndBack(int width, int height, float artX, float artY, float windowX, float windowY)
    {
        var stage = StageGeometry.ForWindow(width, height);
        var window = stage.ArtToWindow(new Vector2(artX, artY));
        Near(new Vector2(windowX, windowY), window);
        Near(new Vector2(artX, artY), stage.WindowToArt(window));
        Assert.Equal(Letterbox.Fit(width, height, StageGeometry.Aspect), stage.Window);
    }

    [Fact]
    public void AnArtPointLandsOnTheCoverPixelTheCardErasesThere()
    {
        Screen.SetSize(1080, 1920);
        StageGeometry.CreateCamera();
        var folder = Path.Combine(ContentPaths.Default, "levels", "Level_1");
        var definition = GameBoot.Definition("Level_1");
        var level = EngineObject.Instantiate(LevelTemplateBuilder.Build(folder)).GetComponent<Level>()!;
        _host.Step();
        var art = SvgArt.Load(Path.Combine(folder, "art.svg"));
        var stage = StageGeometry.Of(_host.World);

        foreach (var card in level.listNeedDeleteCard.Concat(level.listOtherCards))
        {
            var raster = art.Rasterize(card.Name, LevelTemplateBuilder.ArtScale);
            // A point 30% across and 60% down is off-centre on both axes, so a mirrored axis would
            // land on a different pixel and fail.
            var inside = new Vector2(raster.Bounds.X + (raster.Bounds.Width * 0.3f), raster.Bounds.Y + (raster.Bounds.Height * 0.6f));
            var cover = StageGeometry.ArtToCover(inside, raster.Bounds, raster.Scale);
            // ScreenToCover returns a nullable, so a point that misses the card throws here. The
            // tolerance is wider than the default because this path goes through the screen and
            // the card before it reaches cover pixels.
            Near(cover, card.ScreenToCover(stage.ArtToScreen(inside))!.Value, tolerance: 0.05f);
            Near(inside, StageGeometry.CoverToArt(cover, raster.Bounds, raster.Scale));
        }

        Assert.NotEmpty(definition.Cards);
    }

    [Fact]
    public void TheStageCameraIsTheMainCameraAtTheReferenceSize()
    {
        var camera = StageGeometry.CreateCamera();
        Assert.Same(camera, Camera.Main);
        Assert.Equal((StageGeometry.CameraName, "MainCamera", 9.6f), (camera.Name, camera.Tag, camera.OrthographicSize));
        Assert.Equal(new Vector3(0, 0, -10), camera.Transform.Position);
        // Orthographic size is half the view height, so 1920 px over 2 * 9.6 units makes 100 px a
        // unit.
        Assert.Equal(100f, StageGeometry.Reference.PixelsPerUnit, 3);
    }

    /// <summary>
    /// The tolerance bounds the straight-line distance, so errors in X and Y count together.
    /// </summary>
    private static void Near(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}

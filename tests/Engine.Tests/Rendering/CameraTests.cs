/*
 * Checks how an orthographic camera maps screen pixels to world units and back, and that drawing
 * follows the same mapping. Each test sets the static Screen size on a live host before using the
 * camera. The first two call the mapping methods directly; the last steps the host with a
 * recording renderer and reads back the draw order and pixel bounds.
 */
using System.Numerics;
using Rubout.Engine.Hosting;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;

namespace Rubout.Engine.Tests.Rendering;

[Collection("World")]
public sealed class CameraTests
{
    [Theory]
    [InlineData(1080, 1920, 540, 960, 0, 0)]
    [InlineData(1080, 1920, 0, 0, -2.8125, -5)]
    [InlineData(1080, 1920, 1080, 1920, 2.8125, 5)]
    [InlineData(1080, 2400, 1080, 2400, 2.25, 5)]
    [InlineData(1536, 2048, 768, 2048, 0, 5)]
    public void ScreenPixelsMapToWorldPointsAroundTheCamera(int width, int height, float sx, float sy, float wx, float wy)
    {
        using var host = new HeadlessHost();
        Screen.SetSize(width, height);
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -10);

        // The default size shows 10 units over the height. At 1080 x 1920 the width is 1080 * 10 /
        // 1920 = 5.625 units, so the left edge is -2.8125; at 1080 x 2400 it is 4.5, so the right
        // edge is 2.25. The depth of 10 leads from the camera at z = -10 to the plane z = 0.
        var world = camera.ScreenToWorldPoint(new Vector3(sx, sy, 10));

        Assert.Equal(wx, world.X, 3);
        Assert.Equal(wy, world.Y, 3);
        Assert.Equal(0f, world.Z, 3);
    }

    [Fact]
    public void ScreenToWorldFollowsTheCameraAndSizeAndRoundTrips()
    {
        using var host = new HeadlessHost();
        Screen.SetSize(1080, 1920);
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(3, -1, -10);
        camera.OrthographicSize = 6.25f;

        var p = camera.ScreenToWorldPoint(new Vector3(1080, 960, 0));
        // The size is half the visible height, so 12.5 units cover 1920 pixels. The point is 540
        // pixels right of the centre: 3 + 3.515625 = 6.515625.
        Assert.Equal(3f + (540f * 12.5f / 1920f), p.X, 3);
        Assert.Equal(-1f, p.Y, 3);

        var back = camera.WorldToScreenPoint(new Vector3(1.5f, 2f, 0));
        var again = camera.ScreenToWorldPoint(back with { Z = 10 });
        Assert.Equal(1.5f, again.X, 3);
        Assert.Equal(2f, again.Y, 3);
    }

    [Fact]
    public void SpritesAndLinesAreDrawnWhereTheCameraShowsThemInSortingOrder()
    {
        using var host = new HeadlessHost();
        Screen.SetSize(1000, 1000);
        var recorder = new RecordingRenderer();
        host.World.Renderer = recorder;
        new GameObject("Camera").AddComponent<Camera>().Transform.Position = new Vector3(0, 0, -10);
        // The pivot at (0, 0) makes an object's position the lower-left corner of its picture.
        var sprite = new Sprite(Texture.Solid(100, 50, new Rgba32(255, 0, 0, 255)), pivot: new Vector2(0, 0));
        var front = new GameObject("Front").AddComponent<SpriteRenderer>();
        front.Sprite = sprite;
        // Front is created first but drawn last because of this order. Back and Line keep the
        // default and come out in the order they were created.
        front.SortingOrder = 5;
        var back = new GameObject("Back").AddComponent<SpriteRenderer>();
        back.Sprite = sprite;
        back.Transform.Position = new Vector3(1, 1, 0);
        var line = new GameObject("Line").AddComponent<LineRenderer>();
        line.SetPositions(new[] { new Vector3(-5, -5, 0), new Vector3(0, 0, 0) });

        host.Step();

        var names = recorder.Items.Select(i => i.Name).ToArray();
        Assert.Equal(new[] { "Back", "Line", "Front" }, names);
        // Size 5 shows 10 units over 1000 pixels: a 1 x 0.5 unit sprite covers 100 x 50 pixels.
        Assert.Equal(new Rect(500, 500, 100, 50), recorder.ItemsNamed("Front").Single().ScreenBounds);
        // One unit is 100 pixels, so (1, 1) lies 100 pixels right of and above the centre at (500,
        // 500).
        Assert.Equal(new Rect(600, 600, 100, 50), recorder.ItemsNamed("Back").Single().ScreenBounds);
        // The line runs from the lower-left corner of the view to its centre, and its bounds leave
        // out the line's width.
        Assert.Equal(new Rect(0, 0, 500, 500), recorder.ItemsNamed("Line").Single().ScreenBounds);
    }
}

/*
 * Checks that a canvas sizes itself to the screen from a 1080 x 1920 reference, by width at match
 * 0 and by height at match 1. Each test steps the host once after a size is set, because the fit
 * is read after a frame.
 */
using System.Numerics;
using Rubout.Engine.Rendering;
using Rubout.Engine.UI;

namespace Rubout.Engine.Tests.UI;

[Collection("World")]
public sealed class CanvasScalerTests
{
    [Theory]
    [InlineData(1080, 1920, 0f, 1f, 1080f, 1920f)]
    [InlineData(1080, 2400, 0f, 1f, 1080f, 2400f)]
    [InlineData(1536, 2048, 1f, 2048f / 1920f, 1440f, 1920f)]
    [InlineData(1536, 2048, 0f, 1536f / 1080f, 1080f, 1440f)]
    [InlineData(540, 960, 0f, 0.5f, 1080f, 1920f)]
    public void CanvasFollowsTheScreenByWidthOrHeight(int width, int height, float match, float scale, float canvasWidth, float canvasHeight)
    {
        using var scene = new UITestScene(width, height, match);
        scene.Host.Step();

        Assert.Equal(scale, scene.Canvas.ScaleFactor, 4);
        Assert.Equal(canvasWidth, scene.Root.Size.X, 1);
        Assert.Equal(canvasHeight, scene.Root.Size.Y, 1);
        Assert.Equal(new Rect(0, 0, width, height), scene.Root.WorldBounds());
    }

    [Fact]
    public void ACanvasRefitsWhenTheScreenChanges()
    {
        using var scene = new UITestScene(1080, 1920);
        var topBar = UIBuilder.Node("Bar", scene.Root, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(1080, 100), new Vector2(0.5f, 1));
        scene.Host.Step();

        Screen.SetSize(1080, 2400);
        scene.Host.Step();

        // The bar hangs from the top edge, so its top must follow the screen from 1920 to 2400.
        Assert.Equal(2400f, topBar.WorldBounds().YMax, 1);
    }
}

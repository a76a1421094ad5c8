/*
 * Checks the letterbox that centres a 9:16 view in a window and maps points between window and
 * game pixels, turning y over on the way.
 */
using System.Numerics;
using Rubout.Engine.Rendering;

namespace Rubout.Engine.Tests.Rendering;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1280, 960, 370, 0, 540, 960)]
    [InlineData(540, 1200, 0, 120, 540, 960)]
    [InlineData(300, 300, 65, 0, 169, 300)]
    public void ThePortraitViewFitsCentredWithoutStretching(int w, int h, int x, int y, int vw, int vh)
    {
        // For 300 x 300 the width is 300 * 9 / 16 = 168.75, rounded to 169, and the bar of 65.5 is
        // cut to 65.
        Assert.Equal(new Letterbox(x, y, vw, vh), Letterbox.Fit(w, h, 9f / 16f));
    }

    [Fact]
    public void WindowPixelsMapToGamePixelsWithTheOriginAtTheBottomLeft()
    {
        var view = Letterbox.Fit(1280, 960, 9f / 16f);

        // The view spans x 370 to 910, so its top-left window pixel is game point (0, 960).
        Assert.Equal(new Vector2(0, 960), view.WindowToGame(new Vector2(370, 0)));
        Assert.Equal(new Vector2(540, 0), view.WindowToGame(new Vector2(910, 960)));
        Assert.True(view.WindowToGame(new Vector2(10, 10)).X < 0, "a point on the left bar lies outside the game");
        Assert.Equal(new Vector2(123, 456), view.WindowToGame(view.GameToWindow(new Vector2(123, 456))));
    }
}

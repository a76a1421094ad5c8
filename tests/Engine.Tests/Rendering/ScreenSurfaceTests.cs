using Rubout.Engine.Rendering;

namespace Rubout.Engine.Tests.Rendering;

public sealed class ScreenSurfaceTests
{
    [Theory]
    [InlineData(1920, 1f)]
    [InlineData(4320, 1f)]
    [InlineData(960, 0.5f)]
    [InlineData(961, 0.625f)]
    [InlineData(1080, 0.625f)]
    [InlineData(480, 0.25f)]
    [InlineData(100, 0.25f)]
    public void ArtIsDrawnForTheScreenRoundedUpToEighths(int height, float scale)
    {
        var surface = new ScreenSurface();
        surface.SetSize(height * 9 / 16, height);
        Assert.Equal(scale, surface.ArtScale);
    }

    // Pictures made once a run are drawn for the largest the view can become: the monitor's
    // height, or the view's own where it is taller or no monitor is known.
    [Theory]
    [InlineData(960, 1024, 0.625f)]
    [InlineData(960, 0, 0.5f)]
    [InlineData(960, 720, 0.5f)]
    [InlineData(960, 2160, 1f)]
    [InlineData(1080, 1440, 0.75f)]
    public void ThePicturesOfAWholeRunAreDrawnForTheMonitor(int height, int monitor, float scale)
    {
        var surface = new ScreenSurface { MonitorHeight = monitor };
        surface.SetSize(height * 9 / 16, height);
        Assert.Equal(scale, surface.InterfaceArtScale);
    }
}

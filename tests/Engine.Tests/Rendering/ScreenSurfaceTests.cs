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
}

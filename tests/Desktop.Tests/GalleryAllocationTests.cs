using Rubout.Desktop.Gallery;
using Rubout.Engine.Hosting;
using Rubout.Engine.Rendering;
using Rubout.Game.Tests.Support;

namespace Rubout.Desktop.Tests;

/// <summary>The widget gallery headless: a steady frame lays out and draws its text without allocating.</summary>
public sealed class GalleryAllocationTests
{
    [Fact]
    public void ASteadyGalleryFrameLaysOutAndDrawsItsTextWithoutAllocating()
    {
        using var host = new HeadlessHost();
        // The window's size: capitals, the ten languages, the clipped grid of level cells.
        Screen.SetSize(540, 960);
        var probe = LayoutDrawAllocations.Attach(host.World);
        WidgetGallery.Build(host.World);
        host.RunFrames(30);
        probe.Reset();
        host.RunFrames(120);

        Assert.True(probe.Bytes == 0, $"{probe.Bytes} bytes in {probe.Frames} frames of layout and drawing");
    }
}

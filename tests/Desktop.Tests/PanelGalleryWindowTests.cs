using Rubout.Desktop.Tests.Support;
using SkiaSharp;

namespace Rubout.Desktop.Tests;

/// <summary>
/// The gallery's panels page in the real window: a screen caught mid-slide and at rest, a popup
/// whose button is clicked through the letterbox, and a toast whose long message breaks into lines.
/// The window is 640 x 960: the 1080 x 1920 canvas shows at half size, 50 pixels from the left.
/// </summary>
[Collection("Window")]
public sealed class PanelGalleryWindowTests(Display display) : IDisposable
{
    private const float Scale = 0.5f;
    private const int Bar = 50;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private readonly string _dataDir = Directory.CreateTempSubdirectory("rubout-panels-").FullName;

    public void Dispose() => Directory.Delete(_dataDir, recursive: true);

    [Fact]
    public void AScreenSlidesInAPopupButtonAnswersAClickAndALongToastBreaks()
    {
        using var game = new GameProcess(display, _dataDir, "--gallery", "panels", "--size", "640x960");
        Assert.True(game.WaitForLine(l => l.Contains("[Gallery] Panels built", StringComparison.Ordinal), Patience), Output(game));
        Thread.Sleep(800);
        var driver = new WindowDriver(display);
        var window = driver.Find("Rubout");
        Assert.Equal((640, 960), (window.Width, window.Height));

        using var before = driver.Capture(window.Id, Path.Combine(_dataDir, "before.png"));
        Click(driver, window, 657, 1135);
        Assert.True(game.WaitForLine(l => l.Contains("[Gallery] Screen Bottom IsAnimationShow", StringComparison.Ordinal), Patience), Output(game));
        // The slide lasts 1.2 s and eases out: half a second in, its top edge is about a quarter of the way down.
        Thread.Sleep(500);
        using var mid = driver.Capture(window.Id, Path.Combine(_dataDir, "slide-mid.png"));
        Assert.True(game.WaitForLine(l => l.Contains("[Gallery] Screen Bottom shown", StringComparison.Ordinal), Patience), Output(game));
        Thread.Sleep(200);
        using var rest = driver.Capture(window.Id, Path.Combine(_dataDir, "slide-rest.png"));

        // A strip down the right of the upper half: sky before, part covered by the screen's cream card mid-way, covered at rest.
        Assert.InRange(CreamShare(before), 0.0, 0.05);
        Assert.InRange(CreamShare(mid), 0.05, 0.9);
        Assert.InRange(CreamShare(rest), 0.9, 1.0);

        // The back arrow slides it out again; then the popup's own button, clicked through the letterbox, ticks.
        Click(driver, window, 139, 143);
        Assert.True(game.WaitForLine(l => l.Contains("[Gallery] Screen Bottom IsHide", StringComparison.Ordinal), Patience), Output(game));
        Click(driver, window, 187, 1395);
        Assert.True(game.WaitForLine(l => l.Contains("[Gallery] Popup shown", StringComparison.Ordinal), Patience), Output(game));
        Assert.DoesNotContain(game.Lines, l => l.Contains("[Gallery] Tick", StringComparison.Ordinal));
        Click(driver, window, 540, 1225);
        Assert.True(game.WaitForLine(l => l.Contains("[Gallery] Tick on", StringComparison.Ordinal), Patience), Output(game));
        Click(driver, window, 1010, 470);
        Assert.True(game.WaitForLine(l => l.Contains("[Gallery] Popup IsHide", StringComparison.Ordinal), Patience), Output(game));

        // The long notice breaks after each full stop: three lines of ink in the banner's message box
        // (inside the banner's outline, which runs along its whole width and is not counted).
        Click(driver, window, 850, 1835);
        Assert.True(game.WaitForLine(l => l.Contains("[Gallery] Long", StringComparison.Ordinal), Patience), Output(game));
        Thread.Sleep(900);
        using var toast = driver.Capture(window.Id, Path.Combine(_dataDir, "toast.png"));
        Assert.Equal(3, InkLines(toast, new SKRectI(View(212), View(50), View(892), View(240))));

        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit(Patience));
    }

    private static int View(float canvas) => (int)(canvas * Scale);

    private static void Click(WindowDriver driver, (string Id, int X, int Y, int Width, int Height) window, float canvasX, float canvasY)
    {
        var x = window.X + Bar + View(canvasX);
        var y = window.Y + View(canvasY);
        driver.Run("xdotool", "mousemove", x.ToString(), y.ToString());
        Thread.Sleep(100);
        driver.Run("xdotool", "mousedown", "1");
        Thread.Sleep(80);
        driver.Run("xdotool", "mouseup", "1");
    }

    /// <summary>The share of pixels in the strip canvas x 940..1040, y 0..900 that are the card's cream, not the sky.</summary>
    private static double CreamShare(SKBitmap image)
    {
        var cream = 0;
        var all = 0;
        for (var y = 0; y < View(900); y++)
        {
            for (var x = Bar + View(940); x < Bar + View(1040); x++)
            {
                var c = image.GetPixel(x, y);
                all++;
                if (c.Red > 245 && c.Green > 240 && c.Blue > 226)
                {
                    cream++;
                }
            }
        }

        return (double)cream / all;
    }

    /// <summary>Bands of rows with dark ink in them, separated by at least two rows without.</summary>
    private static int InkLines(SKBitmap image, SKRectI box)
    {
        var bands = 0;
        var gap = 2;
        for (var y = box.Top; y < box.Bottom; y++)
        {
            var ink = 0;
            for (var x = Bar + box.Left; x < Bar + box.Right; x++)
            {
                var c = image.GetPixel(x, y);
                if (c.Red < 140 && c.Green < 110 && c.Blue < 100)
                {
                    ink++;
                }
            }

            if (ink > 2 && ink < box.Width / 2)
            {
                if (gap >= 2)
                {
                    bands++;
                }

                gap = 0;
            }
            else
            {
                gap++;
            }
        }

        return bands;
    }

    private static string Output(GameProcess game) => string.Join('\n', game.Lines);
}

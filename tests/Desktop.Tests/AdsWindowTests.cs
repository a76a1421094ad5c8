/*
 * Runs each ad format in a game process of its own and checks it from three sides: log lines,
 * pixels of a screenshot and the analytics file. A test first writes the ad settings, then starts
 * the game with the format to show, waits for its log lines and inspects the screen. Full-screen
 * formats are then closed with a click. The analytics are read only after the game has exited on
 * TERM with code 0. View converts canvas positions to window pixels for both the screenshots and
 * the clicks.
 */
using System.Text.Json;
using Rubout.Desktop.Tests.Support;
using SkiaSharp;

namespace Rubout.Desktop.Tests;

/// <summary>
/// The local ad network's formats in the real window: asked for through the ads manager as the
/// game asks (the development flag --ad-demo), seen on screen, closed with the real mouse.
/// </summary>
[Collection("Window")]
public sealed class AdsWindowTests(Display display) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    /// <summary>
    /// The test framework creates a new instance of the class for each test, so settings and logs
    /// of one format do not reach another.
    /// </summary>
    private readonly string _dataDir = Directory.CreateTempSubdirectory("rubout-ads-").FullName;

    public void Dispose() => Directory.Delete(_dataDir, recursive: true);

    [Fact]
    public void AnInterstitialCoversTheGameUntilClosedWithTheMouseAndTheGameRunsAgain()
    {
        Settings("""{ "loadSeconds": 0.3, "interstitialCloseAfterSeconds": 2 }""");
        using var game = new GameProcess(display, _dataDir, "--ad-demo", "interstitial");
        Wait(game, "[AdDemo] Interstitial: Success");
        Wait(game, "[AdDemo] Time scale 0");
        // Longer than the 2 s set above, so the close button is due by the time of the screenshot.
        Thread.Sleep(2600);
        var driver = new WindowDriver(display);
        var window = driver.Find("Rubout");
        var view = new View(window.Width, window.Height);

        using (var shot = driver.Capture(window.Id, Path.Combine(_dataDir, "interstitial.png")))
        {
            AssertNear(shot.GetPixel(view.X(30), view.Y(600)), new SKColor(0x2E, 0x1D, 0x18), "the backdrop covers the game");
            // Judged by a loose yellow range rather than an exact colour: strong red and green,
            // weak blue.
            var button = shot.GetPixel(view.X(948), view.Y(80));
            Assert.True(button.Red > 200 && button.Green > 150 && button.Blue < 120, $"the round close button is drawn: {button}");
            // The ad must still be open here, or the click below would prove nothing.
            Assert.DoesNotContain(game.Lines, l => l.Contains("Interstitial Close", StringComparison.Ordinal));
        }

        Click(driver, window, view, 990, 84);

        Wait(game, "Interstitial Close demo 0");
        Wait(game, "[AdDemo] Time scale 1");
        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit(Patience));
        AssertImpression("INTER", "rubout-inter-1");
        // The sequence must match whole, so an extra parameter on the load event would fail as
        // well.
        Assert.Contains(Analytics(), e => e.Event == "status_ads_inter_load" && e.Params.SequenceEqual(["AdsStatus=_success"]));
    }

    [Fact]
    public void ARewardedClipWatchedToTheEndGrantsTheRewardAndTheCloseLetsTheGameRun()
    {
        Settings("""{ "loadSeconds": 0.3, "rewardedSeconds": 4 }""");
        using var game = new GameProcess(display, _dataDir, "--ad-demo", "rewarded");
        Wait(game, "VideoReward Show demo 0");
        // About 1.5 s into a 4 s clip: the bar has passed its left end at x 60, and the reward is
        // not yet due.
        Thread.Sleep(1500);
        var driver = new WindowDriver(display);
        var window = driver.Find("Rubout");
        var view = new View(window.Width, window.Height);
        using (var shot = driver.Capture(window.Id, Path.Combine(_dataDir, "rewarded.png")))
        {
            var bar = shot.GetPixel(view.X(60), view.Y(169));
            Assert.True(bar.Red > 200 && bar.Green > 160 && bar.Blue < 120, $"the progress bar has started: {bar}");
            Assert.DoesNotContain(game.Lines, l => l.Contains("[AdDemo] VideoReward", StringComparison.Ordinal));
        }

        Wait(game, "[AdDemo] VideoReward: Success");
        Assert.Contains(game.Lines, l => l.Contains("[QUILL] AdReceivedRewardEvent: rubout-reward-1", StringComparison.Ordinal));
        // The reward alone must not resume the game; time runs again only after the click closes
        // the clip.
        Assert.DoesNotContain(game.Lines, l => l.Contains("[AdDemo] Time scale 1", StringComparison.Ordinal));
        Click(driver, window, view, 990, 84);

        Wait(game, "[QUILL] AdHiddenEvent: rubout-reward-1");
        Wait(game, "[AdDemo] Time scale 1");
        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit(Patience));
        AssertImpression("REWARDED", "rubout-reward-1");
    }

    [Fact]
    public void TheBannerSitsAlongTheBottomOfThePortraitView()
    {
        Settings("""{ "loadSeconds": 0.3 }""");
        using var game = new GameProcess(display, _dataDir, "--ad-demo", "banner");
        Wait(game, "[QUILL] CreateBanner");
        Thread.Sleep(2000);
        var driver = new WindowDriver(display);
        var window = driver.Find("Rubout");
        var view = new View(window.Width, window.Height);
        using (var shot = driver.Capture(window.Id, Path.Combine(_dataDir, "banner.png")))
        {
            AssertNear(shot.GetPixel(view.X(1000), view.Y(1900)), SKColors.Black, "the banner's background");
            // The opposite check: higher up, the picture must differ from black, which shows that
            // the black below belongs to a strip and not to an empty window.
            AssertNear(shot.GetPixel(view.X(1000), view.Y(1700)), new SKColor(0, 0, 0), "the game above the banner", expectNear: false);
        }

        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit(Patience));
        AssertImpression("BANNER", "rubout-banner-1");
        Assert.Contains(Analytics(), e => e.Event == "show_ads_banner");
    }

    /// <summary>
    /// Fails after the patience runs out, with the missing text and the game's whole output in the
    /// message.
    /// </summary>
    private static void Wait(GameProcess game, string text) =>
        Assert.True(game.WaitForLine(l => l.Contains(text, StringComparison.Ordinal), Patience), $"no \"{text}\" in:\n" + string.Join('\n', game.Lines));

    private static void Click(WindowDriver driver, (string Id, int X, int Y, int Width, int Height) window, View view, float x, float y)
    {
        // View gives positions inside the window, while the pointer moves in screen coordinates,
        // hence the added window corner.
        driver.Run("xdotool", "mousemove", (window.X + view.X(x)).ToString(), (window.Y + view.Y(y)).ToString());
        Thread.Sleep(100);
        driver.Run("xdotool", "mousedown", "1");
        // Held over a few frames, so a busy machine still sees the press and the release apart.
        Thread.Sleep(250);
        driver.Run("xdotool", "mouseup", "1");
    }

    private static void AssertNear(SKColor actual, SKColor expected, string what, bool expectNear = true)
    {
        // Sum of the three channel differences, with 40 as the limit. The interstitial's backdrop
        // (46, 29, 24) lies 99 from black, so the two are told apart.
        var distance = Math.Abs(actual.Red - expected.Red) + Math.Abs(actual.Green - expected.Green) + Math.Abs(actual.Blue - expected.Blue);
        Assert.True(expectNear ? distance < 40 : distance >= 40, $"{what}: {actual} against {expected}");
    }

    /// <summary>
    /// Must be called before the game process is created, so that the file is there when it starts.
    /// The config directory does not exist yet in a fresh data directory.
    /// </summary>
    private void Settings(string json)
    {
        Directory.CreateDirectory(Path.Combine(_dataDir, "config"));
        File.WriteAllText(Path.Combine(_dataDir, "config", "ads.json"), json);
    }

    /// <summary>
    /// Turns each line into an event name and its parameters as "name=value" strings in file order,
    /// which the callers rely on when they compare by position. A byte order mark is trimmed
    /// because the JSON parser rejects it, and a parameter that is a number instead of a string
    /// would throw.
    /// </summary>
    private List<(string Event, string[] Params)> Analytics() =>
        File.ReadAllLines(Path.Combine(_dataDir, "logs", "analytics.jsonl"))
            .Select(l => l.Trim('\uFEFF'))
            .Where(l => l.Length > 0)
            .Select(l => JsonDocument.Parse(l).RootElement)
            .Select(e => (e.GetProperty("event").GetString()!, e.GetProperty("params").EnumerateObject().Select(p => p.Name + "=" + p.Value.GetString()).ToArray()))
            .ToList();

    /// <summary>
    /// Passes if at least one impression has exactly these six parameters in this order. The value
    /// is checked only by its start, so 0.012 passes and 0.12 does not.
    /// </summary>
    private void AssertImpression(string format, string unit)
    {
        var impressions = Analytics().Where(e => e.Event == "ad_impression").ToList();
        Assert.Contains(impressions, e => e.Params.Length == 6
            && e.Params[0] == "ad_platform=Quill"
            && e.Params[1] == "ad_source=Rubout House Ads"
            && e.Params[2] == "ad_unit_name=" + unit
            && e.Params[3] == "ad_format=" + format
            && e.Params[4].StartsWith("value=0.0", StringComparison.Ordinal)
            && e.Params[5] == "currency=USD");
    }

    /// <summary>Canvas units (1080 wide, y from the top) to window pixels of the letterboxed portrait view.</summary>
    private sealed record View(int Width, int Height)
    {
        /// <summary>
        /// The smaller ratio fits the whole canvas into the window. At 1000 by 960 it is 0.5, so
        /// the view is 540 wide.
        /// </summary>
        private float Scale => Math.Min(Width / 1080f, Height / 1920f);

        /// <summary>
        /// Half of the leftover width comes first: in that window the side bars are 230 each, and
        /// canvas x 30 lands on pixel 245.
        /// </summary>
        public int X(float x) => (int)(((Width - (1080 * Scale)) / 2) + (x * Scale));

        /// <summary>
        /// The same for bars above and below: at 540 by 1200 they are 120 each, and canvas y 80
        /// lands on pixel 160.
        /// </summary>
        public int Y(float y) => (int)(((Height - (1920 * Scale)) / 2) + (y * Scale));
    }
}

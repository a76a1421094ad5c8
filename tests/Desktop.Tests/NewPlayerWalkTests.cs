using System.Globalization;
using Rubout.Desktop.Tests.Support;
using Rubout.Game.Gameplay;
using Rubout.Game.Gameplay.Content;
using SkiaSharp;

namespace Rubout.Desktop.Tests;

/// <summary>
/// A new player's first session, with the real mouse and keyboard: the splash, level 1 won by
/// dragging, the next level, the level list scrolled with the wheel, a level picked, the settings
/// with music switched off, Japanese chosen, then a restart that keeps all of it. Every step is
/// captured in a fresh "rubout-walk-shots-*" folder under the temp folder for people to look at (one per
/// run, so runs side by side never compare each other's pictures).
/// </summary>
[Collection("Window")]
public sealed class NewPlayerWalkTests(Display display) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private static readonly Dictionary<string, string> EnglishDesktop = new()
    {
        ["LC_ALL"] = string.Empty,
        ["LC_MESSAGES"] = string.Empty,
        ["LANG"] = "en_US.UTF-8",
    };

    private readonly string _dataDir = Directory.CreateTempSubdirectory("rubout-walk-").FullName;
    private readonly string _shots = Directory.CreateTempSubdirectory("rubout-walk-shots-").FullName;

    public void Dispose() => Directory.Delete(_dataDir, recursive: true);

    [Fact]
    public void A_new_player_plays_picks_a_level_switches_music_off_chooses_Japanese_and_finds_it_all_after_a_restart()
    {
        var driver = new WindowDriver(display);
        var lines = new List<string>();
        using (var game = new GameProcess(display, _dataDir, EnglishDesktop))
        {
            var window = driver.Find("Rubout");
            // Keys go to the focused window; the test display has no window manager to give it focus.
            driver.Run("xdotool", "windowfocus", "--sync", window.Id);
            Thread.Sleep(1500);
            Shot(driver, window.Id, "01-splash");
            Wait(game, "[Splash] Hidden");
            Thread.Sleep(500);
            Shot(driver, window.Id, "02-level-1");

            var level = LevelDefinitionReader.Parse("Level_1", File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "levels", "Level_1", "level.json")));
            var stage = StageGeometry.ForWindow(window.Width, window.Height);
            driver.Drag(level.Solution.Select(p =>
            {
                var at = stage.ArtToWindow(p);
                return (window.X + (int)at.X, window.Y + (int)at.Y);
            }).ToList());
            Wait(game, "[Haptics] Success");
            Thread.Sleep(2500);
            Shot(driver, window.Id, "03-won");

            // The next button comes after the closing animation (and any level-end ad): press it once it is there.
            var deadline = DateTime.UtcNow.AddSeconds(30);
            while (!game.Lines.Any(l => l.Contains("[Level] Placed Level_2", StringComparison.Ordinal)) && DateTime.UtcNow < deadline)
            {
                Click(driver, window, 540, 1536);
                Thread.Sleep(1500);
            }

            Wait(game, "[Level] Placed Level_2");
            Thread.Sleep(800);
            Shot(driver, window.Id, "04-level-2");

            Click(driver, window, 92, 90);
            Thread.Sleep(1000);
            Shot(driver, window.Id, "05-level-list");
            Move(driver, window, 540, 1000);
            for (var i = 0; i < 4; i++)
            {
                driver.Run("xdotool", "click", "5");
                Thread.Sleep(60);
            }

            Thread.Sleep(500);
            Shot(driver, window.Id, "06-level-list-scrolled");
            for (var i = 0; i < 4; i++)
            {
                driver.Run("xdotool", "click", "4");
                Thread.Sleep(60);
            }

            Thread.Sleep(500);
            Shot(driver, window.Id, "06b-level-list-back-up");
            // The first cell: level 1, passed.
            Click(driver, window, 234, 474);
            Thread.Sleep(1500);
            Shot(driver, window.Id, "06c-after-pick");
            Assert.True(game.WaitForLine(l => l.Contains("[Level] Placed Level_1", StringComparison.Ordinal) && game.Lines.Count(x => x.Contains("[Level] Placed Level_1", StringComparison.Ordinal)) >= 2, Patience), string.Join('\n', game.Lines));
            Thread.Sleep(800);
            Shot(driver, window.Id, "07-level-1-again");

            Click(driver, window, 234, 90);
            Thread.Sleep(800);
            Shot(driver, window.Id, "08-settings");
            Click(driver, window, 810, 727);
            Wait(game, "Music False");
            Thread.Sleep(300);
            Shot(driver, window.Id, "09-music-off");
            Click(driver, window, 540, 1092);
            Thread.Sleep(800);
            Shot(driver, window.Id, "10-languages");
            Click(driver, window, 755, 950);
            Thread.Sleep(600);
            Shot(driver, window.Id, "11-japanese");
            Esc(driver, window.Id);
            Thread.Sleep(600);
            Shot(driver, window.Id, "12-settings-in-japanese");
            Esc(driver, window.Id);
            Thread.Sleep(800);
            Shot(driver, window.Id, "13-level-in-japanese");

            game.Signal("TERM");
            Assert.Equal(0, game.WaitForExit(Patience));
            lines.AddRange(game.Lines);
        }

        var preferences = File.ReadAllText(Path.Combine(_dataDir, "config", "preferences.jsonl"));
        Assert.Contains("\"Japanese\"", preferences, StringComparison.Ordinal);

        using (var again = new GameProcess(display, _dataDir, EnglishDesktop))
        {
            var window = driver.Find("Rubout");
            driver.Run("xdotool", "windowfocus", "--sync", window.Id);
            Wait(again, "[Splash] Hidden");
            Thread.Sleep(800);
            // A later launch may open with the app-open ad; the player closes it with Esc once it lets them.
            if (again.Lines.Any(l => l.Contains("Displayed app open ad", StringComparison.Ordinal)))
            {
                Shot(driver, window.Id, "14a-restart-app-open-ad");
                var until = DateTime.UtcNow.AddSeconds(30);
                while (!again.Lines.Any(l => l.Contains("Closed app open ad", StringComparison.Ordinal)) && DateTime.UtcNow < until)
                {
                    Esc(driver, window.Id);
                    Thread.Sleep(1000);
                }

                Wait(again, "Closed app open ad");
                Thread.Sleep(800);
            }

            using var level = Shot(driver, window.Id, "14-restart-japanese");
            Click(driver, window, 234, 90);
            Thread.Sleep(800);
            using var settings = Shot(driver, window.Id, "15-restart-settings");
            // The music switch shows its off picture: grey track, no green.
            var (x, y) = ToWindow(window, 850, 727);
            var pixel = settings.GetPixel(x, y);
            Assert.True(pixel.Green < pixel.Red + 30, $"the music switch looks on: {pixel}");
            Esc(driver, window.Id);
            Thread.Sleep(600);
            Click(driver, window, 92, 90);
            Thread.Sleep(1000);
            Shot(driver, window.Id, "16-restart-level-list");
            again.Signal("TERM");
            Assert.Equal(0, again.WaitForExit(Patience));
            lines.AddRange(again.Lines);
        }

        // The riddle band of level 1: English before the choice, Japanese after it and after the restart.
        using var english = SKBitmap.Decode(Path.Combine(_shots, "07-level-1-again.png"));
        using var japanese = SKBitmap.Decode(Path.Combine(_shots, "13-level-in-japanese.png"));
        using var restarted = SKBitmap.Decode(Path.Combine(_shots, "14-restart-japanese.png"));
        Assert.True(RiddleDifference(english, japanese) > 300, "the riddle did not change with the language");
        Assert.True(RiddleDifference(japanese, restarted) < RiddleDifference(english, japanese) / 4, "the restart did not keep Japanese");
        Assert.DoesNotContain(lines, l => l.Contains("[ERR]", StringComparison.Ordinal));
        // Warnings the game writes on every launch (no sound card here, no save yet, the network state) or
        // that the reminders write by design when a win reschedules them; none comes from the screens.
        string[] expected = { "[Audio] No audio device", "[LoadData] Error GameData NOT found", "Have internet connection", "[Notify] SendWithExplicitID" };
        var warnings = lines.Where(l => l.Contains("[WRN]", StringComparison.Ordinal) && !expected.Any(e => l.Contains(e, StringComparison.Ordinal))).ToList();
        Assert.True(warnings.Count == 0, string.Join('\n', warnings));
    }

    /// <summary>Pixels that differ clearly on the riddle's plate under the level number.</summary>
    private static int RiddleDifference(SKBitmap a, SKBitmap b)
    {
        var count = 0;
        for (var y = a.Height * 140 / 1920; y < a.Height * 240 / 1920; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                SKColor p = a.GetPixel(x, y), q = b.GetPixel(x, y);
                if (Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) > 120)
                {
                    count++;
                }
            }
        }

        return count;
    }

    /// <summary>One press of Esc, held for a few frames as a finger would.</summary>
    private static void Esc(WindowDriver driver, string id)
    {
        driver.Run("xdotool", "keydown", "--window", id, "Escape");
        Thread.Sleep(120);
        driver.Run("xdotool", "keyup", "--window", id, "Escape");
    }

    private static void Wait(GameProcess game, string text) =>
        Assert.True(game.WaitForLine(l => l.Contains(text, StringComparison.Ordinal), Patience), $"no '{text}':\n" + string.Join('\n', game.Lines));

    /// <summary>A point of the 1080 x 1920 interface, in the window (the game fills a 9:16 window exactly).</summary>
    private static (int X, int Y) ToWindow((string Id, int X, int Y, int Width, int Height) window, float x, float y) =>
        ((int)(x * window.Width / 1080f), (int)(y * window.Height / 1920f));

    private static void Move(WindowDriver driver, (string Id, int X, int Y, int Width, int Height) window, float x, float y)
    {
        var (wx, wy) = ToWindow(window, x, y);
        driver.Run("xdotool", "mousemove", (window.X + wx).ToString(CultureInfo.InvariantCulture), (window.Y + wy).ToString(CultureInfo.InvariantCulture));
    }

    private static void Click(WindowDriver driver, (string Id, int X, int Y, int Width, int Height) window, float x, float y)
    {
        Move(driver, window, x, y);
        Thread.Sleep(80);
        driver.Run("xdotool", "mousedown", "1");
        Thread.Sleep(80);
        driver.Run("xdotool", "mouseup", "1");
    }

    private SKBitmap Shot(WindowDriver driver, string id, string name) => driver.Capture(id, Path.Combine(_shots, name + ".png"));
}

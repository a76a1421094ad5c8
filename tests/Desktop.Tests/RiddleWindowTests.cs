/*
 * Starts the real game as a child process and checks, from its console lines and screenshots,
 * which language the riddle appears in and whether that choice is stored. The first test runs the
 * game twice over one data directory, and the order matters: the second run must still count as a
 * first start, which holds only if the first stored no language. The second test covers a refused
 * language name. xUnit builds a new instance for each test, so each has its own directory, deleted
 * in Dispose.
 */
using Rubout.Desktop.Tests.Support;
using SkiaSharp;

namespace Rubout.Desktop.Tests;

[Collection("Window")]
public sealed class RiddleWindowTests(Display display) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    // The riddle's plate, under the top row and above the picture, in a 540 x 960 window.
    private static readonly SKRectI RiddleCard = new(15, 72, 525, 120);

    /// <summary>
    /// LC_ALL and LC_MESSAGES outrank LANG in the usual locale lookup, so both are overridden here
    /// to keep the tester's own settings from deciding the language.
    /// </summary>
    private static readonly Dictionary<string, string> GermanDesktop = new()
    {
        ["LC_ALL"] = string.Empty,
        ["LC_MESSAGES"] = string.Empty,
        ["LANG"] = "de_DE.UTF-8",
    };

    private readonly string _dataDir = Directory.CreateTempSubdirectory("rubout-riddle-").FullName;

    private string Preferences => Path.Combine(_dataDir, "config", "preferences.jsonl");

    public void Dispose() => Directory.Delete(_dataDir, recursive: true);

    [Fact]
    public void TheRiddleIsDrawnInTheRunsLanguageWithoutStoringItThenTheDesktopsLanguageIsChosenAndStored()
    {
        var russian = Path.Combine(_dataDir, "ru.png");
        using (var game = new GameProcess(display, _dataDir, GermanDesktop, "--level", "Level_2", "--language", "russian", "--frames", "90", "--screenshot", russian))
        {
            Assert.True(game.WaitForExit(Patience) == 0, string.Join('\n', game.Lines));
            Assert.Contains(game.Lines, l => l.EndsWith("[Localization] Russian for this run", StringComparison.Ordinal));
        }

        // The preferences file may be missing or present after this run; only a stored
        // CurrentLanguage entry fails the test.
        Assert.False(File.Exists(Preferences) && File.ReadAllText(Preferences).Contains("CurrentLanguage", StringComparison.Ordinal), "a language for one run was stored");

        var german = Path.Combine(_dataDir, "de.png");
        // Without --language the choice falls to the desktop's locale, in the same data directory
        // as before.
        using (var game = new GameProcess(display, _dataDir, GermanDesktop, "--level", "Level_2", "--frames", "90", "--screenshot", german))
        {
            Assert.True(game.WaitForExit(Patience) == 0, string.Join('\n', game.Lines));
            Assert.Contains(game.Lines, l => l.EndsWith("[Localization] First start on a German device: German", StringComparison.Ordinal));
        }

        Assert.Contains("\"German\"", File.ReadAllText(Preferences), StringComparison.Ordinal);
        using var ru = SKBitmap.Decode(russian);
        using var de = SKBitmap.Decode(german);
        var inkRu = Ink(ru);
        var inkDe = Ink(de);
        // Both plates must hold real text, or a few stray dark pixels could decide the next check.
        // With 400 dark pixels in Russian, more than 100 of them must be absent from the German
        // picture.
        Assert.True(inkRu.Count > 300 && inkDe.Count > 300, $"riddle ink: {inkRu.Count} in Russian, {inkDe.Count} in German");
        // Different words: the ink falls in different places.
        Assert.True(inkRu.Except(inkDe).Count() > inkRu.Count / 4, "the Russian and German riddles look the same");
    }

    [Fact]
    public void ALanguageTheGameDoesNotHaveIsRefusedBeforeAnyWindowOpens()
    {
        using var game = new GameProcess(display, _dataDir, "--language", "Klingon");

        Assert.Equal(2, game.WaitForExit(Patience));
        Assert.Contains(game.Lines, l => l.Contains("--language must be one of English, Chinese", StringComparison.Ordinal));
        Assert.DoesNotContain(game.Lines, l => l.Contains("[Window] Opened", StringComparison.Ordinal));
    }

    /// <summary>
    /// Collects the positions of dark pixels inside RiddleCard. Right and bottom edges are
    /// excluded, so 510 x 48 pixels are scanned, in the screenshot's own coordinates.
    /// </summary>
    private static HashSet<(int X, int Y)> Ink(SKBitmap image)
    {
        var ink = new HashSet<(int, int)>();
        for (var y = RiddleCard.Top; y < RiddleCard.Bottom; y++)
        {
            for (var x = RiddleCard.Left; x < RiddleCard.Right; x++)
            {
                var c = image.GetPixel(x, y);
                if (c.Red < 110 && c.Green < 110 && c.Blue < 110)
                {
                    ink.Add((x, y));
                }
            }
        }

        return ink;
    }
}

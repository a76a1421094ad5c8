/*
 * Runs the game's gallery as a separate process and judges it from outside: by exit code, merged
 * console output, decoded screenshots and the window.json it leaves behind. Two tests go through
 * RunProgram, which adds the data folder and --verbose; the third must send input while the game
 * is alive, so it hands a bash script straight to Run. Run blocks until the process has ended, so
 * pictures and settings are read only after that. Runs within one test share _dir, which is how a
 * second run finds what the first one saved.
 */
using System.Diagnostics;
using Rubout.Desktop.Tests.Support;
using SkiaSharp;

namespace Rubout.Desktop.Tests;

/// <summary>Starts the real program in a window (under Xvfb when no display is set) and checks what the player sees.</summary>
public sealed class GalleryWindowTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the GUID gives each test its own folder. Only
    /// the name is made here; the directory itself is left to the launched program.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "rubout-window-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void TheGalleryDrawsItsWidgetsAndTextInTheLetterboxedWindow()
    {
        var shot = Path.Combine(_dir, "gallery.png");
        var (code, output) = RunProgram("--gallery", "--size", "640x960", "--frames", "20", "--screenshot", shot);
        Assert.True(code == 0, output);
        Assert.True(File.Exists(shot), "no screenshot was written:\n" + output);

        using var image = SKBitmap.Decode(shot);
        Assert.Equal((640, 960), (image.Width, image.Height));

        // 640 x 960 shows the 9:16 game at 540 x 960 with 50 pixel bars on both sides.
        var bar = image.GetPixel(10, 480);
        // Only red and green are limited, so a dark blue bar passes as well as a black one.
        Assert.True(bar.Red < 60 && bar.Green < 60, $"left bar is {bar}");
        Assert.Equal(image.GetPixel(10, 480), image.GetPixel(630, 480));

        // The header is a coral pill with white bold text across it.
        AssertNear(image.GetPixel(50 + 400, 30), new SKColor(0xE9, 0x68, 0x5A), "header");
        // The box holds 230 x 50 = 11500 pixels, so 400 asks for about 3.5% near-white: enough to
        // prove lettering without depending on exact glyph shapes.
        Assert.True(CountLike(image, new SKRectI(130, 25, 360, 75), SKColors.White) > 400, "header title text");

        // Each of the ten language lines has dark ink in its text column.
        for (var line = 0; line < 10; line++)
        {
            var top = 430 + (line * 25);
            var ink = CountWhere(image, new SKRectI(190, top, 560, top + 22), c => c.Red < 110 && c.Green < 110 && c.Blue < 110);
            Assert.True(ink > 40, $"line {line} has {ink} ink pixels");
        }

        // The grid shows coral, tile and locked cells.
        Assert.True(CountLike(image, new SKRectI(50, 730, 590, 950), new SKColor(0xE9, 0x68, 0x5A)) > 1500, "the frontier cell");
        Assert.True(CountLike(image, new SKRectI(50, 730, 590, 950), new SKColor(0xF3, 0xE8, 0xD0)) > 5000, "passed cells");

        // The world draws too: the meadow picture's sky and the line between the cards.
        Assert.True(CountWhere(image, new SKRectI(60, 250, 190, 380), c => c.Blue > 180 && c.Red < 200) > 500, "meadow sky");
    }

    [Fact]
    public void TheWindowRemembersItsSizeBetweenRuns()
    {
        var (code, output) = RunProgram("--gallery", "--size", "360x700", "--frames", "3");
        Assert.True(code == 0, output);
        Assert.True(File.Exists(Path.Combine(_dir, "config", "window.json")), output);

        // This second run passes no --size, so a 360 x 700 picture can only come from the size
        // saved by the first run.
        var shot = Path.Combine(_dir, "again.png");
        (code, output) = RunProgram("--gallery", "--frames", "3", "--screenshot", shot);
        Assert.True(code == 0, output);
        using var image = SKBitmap.Decode(shot);
        Assert.Equal((360, 700), (image.Width, image.Height));
    }

    [Fact]
    public void AClickReachesTheSwitchUnderItThroughTheLetterboxAndF11GoesFullScreen()
    {
        // The Vibration switch sits at (528, 207) of a 640 x 960 window: the view starts 50 pixels in.
        var script = $$"""
            log=$(mktemp)
            {{GameProgram.ShellCommand}} --data-dir "{{_dir}}" --verbose --gallery --size 640x960 --frames 480 > "$log" 2>&1 &
            pid=$!
            # Wait until the gallery is on screen: on a busy machine that is well after the window opens.
            for i in $(seq 600); do grep -q '\[Gallery\] Built' "$log" && break; sleep 0.1; done
            id=$(xdotool search --name '^Rubout$' 2>/dev/null | head -1)
            sleep 1
            # The window samples the button once a frame: a press must outlast the slowest first frames.
            xdotool mousemove --window "$id" 528 207 && sleep 0.2 && xdotool mousedown 1 && sleep 0.6 && xdotool mouseup 1
            sleep 0.3
            xdotool keydown --window "$id" F11 && sleep 0.2 && xdotool keyup --window "$id" F11
            wait $pid; code=$?
            cat "$log"; rm -f "$log"
            exit $code
            """;
        // The whole script is one command for Run, so the game and xdotool share a display even
        // when a virtual one is started. The script exits with the game's own code, kept from wait
        // before cat and rm replace it. Its wait for the gallery may take 60 seconds (600 tries of
        // 0.1 s), which has to fit within Run's limit of 120.
        var (code, output) = Run("bash", "-c", script);

        Assert.True(code == 0, output);
        Assert.True(output.Contains("[Gallery] Vibration on", StringComparison.Ordinal), output);
        // A click mapped to the wrong place could hit another switch, so the log must also be free
        // of any Sound line.
        Assert.DoesNotContain("[Gallery] Sound", output, StringComparison.Ordinal);
        Assert.Contains("[Window] Full screen", output, StringComparison.Ordinal);

        // Leaving from full screen remembers the window as it was before.
        var saved = File.ReadAllText(Path.Combine(_dir, "config", "window.json"));
        // This compares raw text, so it relies on Width being directly followed by Height with no
        // spaces between them.
        Assert.Contains("\"Width\":640,\"Height\":960", saved, StringComparison.Ordinal);
    }

    public void Dispose()
    {
        try
        {
            // DirectoryNotFoundException is an IOException, so a test whose program never created
            // the folder still ends quietly.
            Directory.Delete(_dir, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private (int Code, string Output) RunProgram(params string[] args)
    {
        var (command, leading) = GameProgram.Start;
        // The leading arguments belong to the start command itself and must stay in front of the
        // game's own options.
        var all = new List<string>(leading) { "--data-dir", _dir, "--verbose" };
        all.AddRange(args);
        return Run(command, all.ToArray());
    }

    /// <summary>Runs a command on the display, or on a new virtual one when there is none.</summary>
    private static (int Code, string Output) Run(string command, params string[] args)
    {
        // An empty DISPLAY counts as none. In the xvfb-run form the command comes last, so the
        // arguments appended below become the command's and not xvfb-run's; -a picks a free
        // display number.
        var start = Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
            ? new ProcessStartInfo(command)
            : new ProcessStartInfo("xvfb-run", new[] { "-a", "-s", "-screen 0 1280x1024x24", command });
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }

        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        using var process = Process.Start(start)!;
        // Both pipes are drained while the process runs. Waiting first could hang: a child that
        // fills a pipe stops until someone reads it.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(120_000))
        {
            // The game may be a child of xvfb-run or bash, so killing only the started process
            // could leave it running.
            process.Kill(entireProcessTree: true);
            return (-1, "timed out");
        }

        // Standard output comes first and standard error after it, so the order of lines across
        // the two streams is lost.
        return (process.ExitCode, stdout.Result + stderr.Result);
    }

    /// <summary>
    /// Adds up the three channel differences and ignores alpha. Being off by 7, 6 and 5 gives 18
    /// and passes; 8 on each channel gives 24 and fails.
    /// </summary>
    private static void AssertNear(SKColor actual, SKColor expected, string what)
    {
        var d = Math.Abs(actual.Red - expected.Red) + Math.Abs(actual.Green - expected.Green) + Math.Abs(actual.Blue - expected.Blue);
        Assert.True(d < 24, $"{what}: expected about {expected}, got {actual}");
    }

    private static int CountLike(SKBitmap image, SKRectI area, SKColor color) =>
        CountWhere(image, area, c => Math.Abs(c.Red - color.Red) + Math.Abs(c.Green - color.Green) + Math.Abs(c.Blue - color.Blue) < 24);

    /// <summary>
    /// Right and Bottom are exclusive, as in SKRectI: a box from 25 to 75 covers 50 rows.
    /// </summary>
    private static int CountWhere(SKBitmap image, SKRectI area, Func<SKColor, bool> test)
    {
        var n = 0;
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var x = area.Left; x < area.Right; x++)
            {
                if (test(image.GetPixel(x, y)))
                {
                    n++;
                }
            }
        }

        return n;
    }
}

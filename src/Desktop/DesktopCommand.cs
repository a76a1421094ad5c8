/*
 * Turns the command line into one run of the program. Create declares the options and an action
 * that delivers reminders, refuses values it cannot use, or packs the rest into a Launch and a
 * WindowOptions for Run. Run claims the data folder, starts the log, opens the window, builds a
 * gallery page or the game in a new world and hands the frame loop to CrashGuard. The number
 * returned becomes the exit code: from Run, 0 for a normal end, 1 for a crash, and ExitDataFolder
 * or ExitAlreadyRunning when the folder cannot be had.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using System.Runtime.InteropServices;
using Rubout.Desktop.Gallery;
using Rubout.Engine.Audio;
using Rubout.Engine.Device;
using Rubout.Engine.Hosting;
using Rubout.Engine.Localization;
using Rubout.Engine.Logging;
using Rubout.Engine.Raylib;
using Rubout.Engine.Scene;
using Rubout.Engine.Storage;
using Rubout.Engine.Timing;
using Rubout.Game.Scene;

namespace Rubout.Desktop;

/// <summary>The command line of the game.</summary>
public static class DesktopCommand
{
    public static RootCommand Create()
    {
        var dataDir = new Option<string?>("--data-dir") { Description = "Keep save data, settings and logs under this folder." };
        var size = new Option<string?>("--size") { Description = "Window size in pixels, as WIDTHxHEIGHT (default 540x960)." };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Start in full screen." };
        var frames = new Option<int?>("--frames") { Description = "Run this many frames, then quit (development)." };
        var screenshot = new Option<string?>("--screenshot") { Description = "With --frames: write the last frame to this PNG file." };
        var gallery = new Option<string?>("--gallery")
        {
            Description = "Open a gallery page instead of the game (development): widgets (the default) or panels.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        // The parser turns away other words before the action runs, so the action sees only
        // widgets, panels or null.
        gallery.AcceptOnlyFromAmong(GalleryPages.Widgets, GalleryPages.Panels);
        var level = new Option<string?>("--level") { Description = "Open this level first, e.g. Level_5 (development; it is unlocked for the run and the splash is skipped)." };
        var deliver = new Option<bool>("--deliver-reminders") { Description = "Show the reminders that are due, then exit (for a systemd timer or cron)." };
        var replay = new Option<int?>("--replay") { Description = "Place the level in play this many times in a row, logging memory and textures, then quit (development)." };
        var adDemo = new Option<string?>("--ad-demo") { Description = "Show one ad as soon as it is ready: interstitial, rewarded, banner or app-open (development)." };
        adDemo.AcceptOnlyFromAmong(AdDemo.Formats);
        var perf = new Option<bool>("--perf") { Description = "Log frame-time percentiles, the longest frame, allocations per frame and resident memory every 5 s and at exit, to the log and standard output (development)." };
        var verbose = new Option<bool>("--verbose") { Description = "Also show information and warnings on the console (the log file always has them)." };
        var language = new Option<string?>("--language") { Description = $"Play this run in one language ({string.Join(", ", Languages.All)}) without changing the saved choice." };

        var root = new RootCommand("Rubout: erase the right part of the picture to solve each riddle.")
        {
            dataDir, size, fullscreen, frames, screenshot, gallery, level, replay, language, adDemo, deliver, perf, verbose,
        };
        // The version players see in the game's settings, not the assembly's with its build metadata.
        root.Options.OfType<VersionOption>().Single().Action = new PrintVersion();
        root.SetAction(parse =>
        {
            // Reminders are handled before the checks below and without reaching Run, so an
            // unusable --size or --language on the same command line does not stop them.
            if (parse.GetValue(deliver))
            {
                return ReminderCommand.Deliver(parse.GetValue(dataDir));
            }

            if (!TryParseSize(parse.GetValue(size), out var width, out var height))
            {
                Console.Error.WriteLine($"--size must look like 540x960, with both sides from {MinSide} to {MaxSide}.");
                return ExitUsage;
            }

            // An absent --frames gives null, which does not match the pattern, so only a given
            // zero or negative number is refused.
            if (parse.GetValue(frames) is <= 0)
            {
                Console.Error.WriteLine("--frames must be at least 1.");
                return ExitUsage;
            }

            var runLanguage = parse.GetValue(language);
            // Null here means no --language was given and passes; a null from Find means the text
            // matches no known language.
            if (runLanguage is not null && Languages.Find(runLanguage) is null)
            {
                Console.Error.WriteLine($"--language must be one of {string.Join(", ", Languages.All)}.");
                return 2;
            }

            // Width and Height are filled in even without --size, from the 540x960 default, so
            // ExplicitSize records whether a size was really given.
            var window = new WindowOptions
            {
                Width = width,
                Height = height,
                ExplicitSize = parse.GetValue(size) is not null,
                Fullscreen = parse.GetValue(fullscreen),
                Perf = parse.GetValue(perf),
                // The window letterboxes the stage's portrait shape: the same one StageGeometry converts with.
                Aspect = Rubout.Game.Gameplay.StageGeometry.Aspect,
                IconFiles = IconSizes.Select(n => Path.Combine(Rubout.Engine.Content.ContentPaths.Default, "Icon", $"rubout-{n}.png")).ToArray(),
            };
            // GetValue is null both for a bare --gallery and for none, so GetResult tells them
            // apart: bare opens the widgets, none gives null and so the game. The language goes
            // through Find again so that Launch carries its result rather than the typed text.
            return Run(new Launch(parse.GetValue(dataDir), parse.GetValue(frames), parse.GetValue(screenshot), GalleryPages.Chosen(parse.GetResult(gallery) is not null, parse.GetValue(gallery)), parse.GetValue(level), parse.GetValue(replay), Languages.Find(runLanguage), parse.GetValue(adDemo), parse.GetValue(verbose)), window);
        });
        return root;
    }

    /// <summary>
    /// Each number becomes a file name, 16 giving Icon/rubout-16.png under the content folder, so a
    /// size added here needs a picture of that name.
    /// </summary>
    private static readonly int[] IconSizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>The command line cannot be used as given.</summary>
    public const int ExitUsage = 2;

    /// <summary>The data folder cannot be used (a file, or not writable).</summary>
    public const int ExitDataFolder = 3;

    /// <summary>Another game already runs on this data folder.</summary>
    public const int ExitAlreadyRunning = 4;

    /// <summary>The smallest and largest window side --size accepts; the window itself is also kept on its monitor.</summary>
    public const int MinSide = WindowPlacement.MinSide;
    public const int MaxSide = WindowPlacement.MaxSide;

    /// <summary>
    /// The order matters: the lock and the log path need the folders, and the window needs the
    /// config folder. Until the log is configured, a failure is told on standard error alone.
    /// </summary>
    private static int Run(Launch launch, WindowOptions window)
    {
        AppFolders folders;
        FolderLock? folderLock;
        try
        {
            folders = AppFolders.FromEnvironment(launch.DataDir).Ensure();
            folderLock = FolderLock.TryAcquire(folders.Data);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Rubout cannot use its data folder: {e.Message}");
            return ExitDataFolder;
        }

        // Null is the answer for a folder that another run holds; a folder that cannot be used at
        // all throws and has returned ExitDataFolder above.
        if (folderLock is null)
        {
            Console.Error.WriteLine($"Rubout is already running with the data folder {folders.Data}.");
            return ExitAlreadyRunning;
        }

        // Declared outside the try, so the lock is released only after the finally block has shut
        // the log down. Moving it inside would free the folder while this run could still be
        // writing there.
        using var held = folderLock;
        // Configured only once the lock is held, so a second run on the same folder is turned away
        // before it touches the first one's rubout.log.
        Log.Configure(console: true, filePath: Path.Combine(folders.Logs, "rubout.log"), verbose: launch.Verbose);
        CrashGuard.WatchOtherThreads(folders.Logs);
        var code = 0;
        try
        {
            Log.Info("[Desktop] Rubout starting");
            // The drawing library starts on a worker while the window opens.
            _ = Rubout.Engine.Content.SvgRasterizer.WarmUp();
            // The copy adds the config folder, which was not known when the action built the
            // options.
            using var host = new RaylibHost(window with { ConfigFolder = folders.Config });
            if (launch.Gallery is null && launch.Level is null)
            {
                // The splash's first frame is its background alone (its picture fades in): drawn now,
                // the window shows it while the scene is built rather than staying empty.
                host.DrawLaunchFrame(Rubout.Game.UI.UIPalette.Paper);
            }

            // A terminal's Ctrl+C or a session's SIGTERM ends the game the way closing the window does.
            using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close(host));
            using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close(host));
            using var audio = RaylibAudio.Start();
            // The using variables are disposed in reverse order: the world goes first, while the
            // audio and the host it draws on and takes input from still exist. Keep the world
            // declared after both.
            using var world = new World(new WorldOptions { Clock = new RealClock(), Input = host.Input, Folders = folders });
            AudioSystem.Install(world, audio.Mixer);
            host.DescribeScreen(world);
            world.Time.MaximumDeltaTime = 1f / 3f;
            if (launch.Gallery == GalleryPages.Panels)
            {
                PanelGallery.Build(world, launch.Language);
            }
            else if (launch.Gallery is not null)
            {
                // The parser lets only two pages through, so a page that is not panels is the
                // widgets.
                WidgetGallery.Build(world);
            }
            else
            {
                GameScene.Build(world, startLevel: launch.Level, language: launch.Language);
                if (launch.Replay is { } times)
                {
                    var replay = new GameObject(nameof(LevelReplay)).AddComponent<LevelReplay>();
                    replay.times = times;
                    // Passed as a function, not a number, so the replay reads the host's current
                    // value each time it asks.
                    replay.gpuTextures = () => host.GpuTextures;
                    // Once the replay is done it ends the run through the same request as the
                    // signal handlers.
                    replay.finished = host.RequestClose;
                }

                if (launch.AdDemo is { } format)
                {
                    AdDemo.Build(format);
                }
            }

            // Set only when host.Run returns. If a frame throws, the assignment never happens and
            // the quit line below reports 0 frames.
            var ran = 0;
            var outcome = CrashGuard.Run(world, folders.Logs, () => ran = host.Run(world, launch.Frames, launch.Screenshot));
            if (outcome.Crashed)
            {
                // The frame failed, the game did not vanish: the save ran in the guard's quit; say so and where the report is.
                code = 1;
                var where = outcome.ReportPath ?? Path.Combine(folders.Logs, "rubout.log");
                Console.Error.WriteLine($"Rubout stopped because of an error. Your progress was saved. A report is in {where}");
                // Only a run without --frames shows the crash in the window; one with a frame
                // count goes straight on to exit code 1.
                if (launch.Frames is null)
                {
                    host.ShowCrash(where);
                }
            }

            Log.Info($"[Desktop] Quit after {ran} frames");
            return code;
        }
        catch (Exception e)
        {
            Log.Exception(e, "[Desktop] Fatal");
            // Reached by failures outside the guarded loop, such as opening the window or building
            // the scene. Write may give null, and then the message names the log folder instead of
            // a report.
            var report = CrashReport.Write(folders.Logs, e);
            Console.Error.WriteLine($"Rubout could not start because of an error. A report is in {report ?? folders.Logs}");
            return 1;
        }
        finally
        {
            try
            {
                // In the finally block so that both the normal return and the fatal one close the
                // log, after the last line of either has been written.
                Log.Shutdown();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A full disk can refuse the last lines of the log; the run itself went well or not by the code above.
            }
        }
    }

    /// <summary>
    /// Builds the handler for both signals. Cancel stops the default handling, which would end the
    /// process at once without saving or disposing; the request lets the frame loop finish instead.
    /// The runtime calls the handler away from the main thread, so RequestClose can run in the
    /// middle of a frame.
    /// </summary>
    private static Action<PosixSignalContext> Close(RaylibHost host) => context =>
    {
        context.Cancel = true;
        host.RequestClose();
    };

    /// <summary>
    /// Missing or blank text is valid and keeps 540x960. Otherwise the text must split at x or X
    /// into exactly two whole numbers within MinSide and MaxSide: "540x" fails because its second
    /// part is empty, "1x2x3" because it has three. On false the out values may already be
    /// overwritten, so callers must not use them.
    /// </summary>
    internal static bool TryParseSize(string? text, out int width, out int height)
    {
        width = 540;
        height = 960;
        if (string.IsNullOrWhiteSpace(text))
        {
            return true;
        }

        var parts = text.Split('x', 'X');
        return parts.Length == 2 && int.TryParse(parts[0], out width) && int.TryParse(parts[1], out height) && width is >= MinSide and <= MaxSide && height is >= MinSide and <= MaxSide;
    }

    /// <summary>What the command line asked of this run.</summary>
    private sealed record Launch(string? DataDir, int? Frames, string? Screenshot, string? Gallery, string? Level, int? Replay, string? Language, string? AdDemo, bool Verbose);

    /// <summary>
    /// Stands in for the action of the version option that RootCommand brings along. It writes to
    /// the invocation's configured output rather than straight to the console, so a caller that
    /// redirects that output receives the version too.
    /// </summary>
    private sealed class PrintVersion : SynchronousCommandLineAction
    {
        public override int Invoke(ParseResult parseResult)
        {
            parseResult.InvocationConfiguration.Output.WriteLine(AppInfo.Version);
            return 0;
        }
    }
}

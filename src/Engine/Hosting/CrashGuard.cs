using Rubout.Engine.Logging;
using Rubout.Engine.Scene;

namespace Rubout.Engine.Hosting;

/// <summary>What a guarded run ended with.</summary>
/// <param name="Failure">The exception that escaped the frames, or null when they ended normally.</param>
/// <param name="ReportPath">Where the crash report went, when one was written.</param>
public sealed record CrashOutcome(Exception? Failure, string? ReportPath)
{
    public bool Crashed => Failure is not null;
}

/// <summary>
/// The safety net around the frame loop: a failure that escapes a frame is logged, reported to the
/// log folder, and the world still quits, so its quit hooks (the save among them) run before the
/// program ends. A failure inside one component is the world's to log and survive; this catches
/// what gets past it.
/// </summary>
public static class CrashGuard
{
    public static CrashOutcome Run(World world, string logFolder, Action frames)
    {
        Exception? failure = null;
        string? report = null;
        try
        {
            frames();
        }
        catch (Exception e)
        {
            failure = e;
            Log.Exception(e, "[Desktop] Fatal");
            report = CrashReport.Write(logFolder, e, world.WallClock.UtcNow);
            if (report is not null)
            {
                Log.Error($"[Crash] Report written to {report}");
            }
        }
        finally
        {
            try
            {
                world.Quit();
            }
            catch (Exception e)
            {
                // The quit hooks are the save's last chance; one failing must not hide the first failure.
                Log.Exception(e, "[Desktop] Quit failed");
            }
        }

        return new CrashOutcome(failure, report);
    }

    /// <summary>
    /// Reports failures of other threads, which end the process: there is no frame left to save from,
    /// but the report tells what happened.
    /// </summary>
    public static void WatchOtherThreads(string logFolder)
    {
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
        {
            if (e.ExceptionObject is Exception exception)
            {
                Log.Exception(exception, "[Desktop] Fatal on another thread");
                CrashReport.Write(logFolder, exception);
                Log.Shutdown();
            }
        };
        TaskScheduler.UnobservedTaskException += (_, e) =>
        {
            Log.Exception(e.Exception, "[Desktop] A background task failed unobserved");
            e.SetObserved();
        };
    }
}

namespace Rubout.Engine.Services;

/// <summary>Analytics: check once what the service needs (off the main thread), then send events with text parameters.</summary>
public interface IAnalyticsService
{
    /// <summary>Completes on a thread-pool thread; callers move the result to the main thread themselves.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    /// <summary>Sends one event; safe from any thread, never throws.</summary>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters);
}

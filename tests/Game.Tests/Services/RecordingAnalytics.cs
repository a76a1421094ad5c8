using System.Collections.Concurrent;
using Rubout.Engine.Services;

namespace Rubout.Game.Tests.Services;

/// <summary>An analytics service that records what it is sent and answers the dependency check as told.</summary>
internal sealed class RecordingAnalytics(DependencyStatus status = DependencyStatus.Available) : IAnalyticsService
{
    public ConcurrentQueue<(string Name, KeyValuePair<string, string>[] Parameters)> Events { get; } = new();

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.Run(() => status);

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters) => Events.Enqueue((name, parameters.ToArray()));
}

using System.Text.Json;
using System.Text.Json.Serialization;
using Rubout.Engine.Timing;

namespace Rubout.Engine.Services;

/// <summary>
/// Analytics kept by the game itself: each event is a JSON line in "analytics.jsonl" in the log
/// folder, and posted to the collector when one is configured. The dependency check verifies,
/// off the main thread, that the log folder can be written.
/// </summary>
public sealed class LocalAnalytics : IAnalyticsService, IDisposable
{
    public const string FileName = "analytics.jsonl";
    private readonly JsonLinesSink _sink;
    private readonly IWallClock _clock;

    public LocalAnalytics(ServiceSettings settings, IWallClock clock)
    {
        _sink = new JsonLinesSink(Path.Combine(settings.LogFolder, FileName), settings.CollectorUrl);
        _clock = clock;
    }

    public string FilePath => _sink.FilePath;

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.Run(() =>
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(_sink.FilePath))!;
            Directory.CreateDirectory(folder);
            var probe = Path.Combine(folder, $".analytics-probe-{Guid.NewGuid():N}");
            File.WriteAllText(probe, string.Empty);
            File.Delete(probe);
            return DependencyStatus.Available;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return DependencyStatus.UnavailableMissing;
        }
    });

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, value) in parameters)
        {
            values[key] = value;
        }

        _sink.Write(JsonSerializer.Serialize(new EventLine(_clock.Now.ToString("O"), name, values)));
    }

    public void Dispose() => _sink.Dispose();

    private sealed record EventLine(
        [property: JsonPropertyName("time")] string Time,
        [property: JsonPropertyName("event")] string Event,
        [property: JsonPropertyName("params")] Dictionary<string, string> Params);
}

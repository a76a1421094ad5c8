/*
 * Stamps each attribution event with the clock's time, serializes it to one line and hands it to a
 * sink this class creates and disposes; the sink handles locking, file errors and posting.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Rubout.Engine.Timing;

namespace Rubout.Engine.Services;

/// <summary>Attribution events as JSON lines in "attribution.jsonl" in the log folder, posted to the collector when configured.</summary>
public sealed class LocalAttribution : IAttributionService, IDisposable
{
    public const string FileName = "attribution.jsonl";
    private readonly JsonLinesSink _sink;
    private readonly IWallClock _clock;

    public LocalAttribution(ServiceSettings settings, IWallClock clock)
    {
        _sink = new JsonLinesSink(Path.Combine(settings.LogFolder, FileName), settings.CollectorUrl);
        _clock = clock;
    }

    public string FilePath => _sink.FilePath;

    /// <summary>
    /// Copied into each line as "debug" at the moment of sending; it changes neither whether nor
    /// where an event is written.
    /// </summary>
    public bool DebugMode { get; set; }

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        _sink.Write(JsonSerializer.Serialize(new AttributionLine(_clock.Now.ToString("O"), name, new Dictionary<string, string>(values), DebugMode)));

    /// <summary>
    /// Ends posting only: a later event is still appended to the file.
    /// </summary>
    public void Dispose() => _sink.Dispose();

    private sealed record AttributionLine(
        [property: JsonPropertyName("time")] string Time,
        [property: JsonPropertyName("event")] string Event,
        [property: JsonPropertyName("values")] Dictionary<string, string> Values,
        [property: JsonPropertyName("debug")] bool Debug);
}

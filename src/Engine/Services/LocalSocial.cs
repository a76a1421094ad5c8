/*
 * Completes initialisation synchronously, inside the caller's own call, then counts activations
 * and passes each to an owned sink as a timestamped line.
 */
using System.Text.Json;
using Rubout.Engine.Timing;

namespace Rubout.Engine.Services;

/// <summary>The social SDK kept locally: initialises at once and records each app activation as a line in "social.jsonl".</summary>
public sealed class LocalSocial : ISocialService, IDisposable
{
    public const string FileName = "social.jsonl";
    private readonly JsonLinesSink _sink;
    private readonly IWallClock _clock;

    public LocalSocial(ServiceSettings settings, IWallClock clock)
    {
        _sink = new JsonLinesSink(Path.Combine(settings.LogFolder, FileName), settings.CollectorUrl);
        _clock = clock;
    }

    public bool IsInitialized { get; private set; }

    public int Activations { get; private set; }

    public void Init(Action onInitComplete, Action<bool> onVisibilityChanged)
    {
        // Set first because the callback may check it at once; onVisibilityChanged is never
        // invoked here.
        IsInitialized = true;
        onInitComplete();
    }

    public void ActivateApp()
    {
        // Counted before the write, so it rises even when the file cannot be written.
        Activations++;
        _sink.Write(JsonSerializer.Serialize(new { time = _clock.Now.ToString("O"), @event = "activate_app" }));
    }

    public void Dispose() => _sink.Dispose();
}

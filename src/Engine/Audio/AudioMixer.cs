using System.Collections.Concurrent;
using System.Diagnostics;

namespace Rubout.Engine.Audio;

/// <summary>
/// Software mixer behind every audio device: the main thread queues requests with
/// <see cref="Submit"/>, and the device's own thread calls <see cref="Render"/>, which first applies
/// every queued request and then mixes the playing clips (resampled for rate and pitch) into
/// interleaved stereo. The two threads share nothing but the queue and the statistics.
/// </summary>
public sealed class AudioMixer
{
    /// <summary>Plays mixed at once; a request beyond this is dropped (the game logic still keeps its time).</summary>
    public const int MaxPlays = 64;
    private readonly ConcurrentQueue<MixCommand> _queue = new();
    private readonly MixPlay[] _plays = new MixPlay[MaxPlays];
    private long _renderCalls;
    private long _frames;
    private long _started;
    private float _peak;
    private double _lastLatency;
    private double _maxLatency;

    public AudioMixer(int sampleRate = 44100)
    {
        SampleRate = sampleRate;
        for (var i = 0; i < MaxPlays; i++)
        {
            _plays[i] = new MixPlay();
        }
    }

    public int SampleRate { get; }

    /// <summary>Requests not yet applied by a render.</summary>
    public int Pending => _queue.Count;

    public MixerStats Stats => new(
        Interlocked.Read(ref _renderCalls), Interlocked.Read(ref _frames), Interlocked.Read(ref _started),
        Volatile.Read(ref _peak), Volatile.Read(ref _lastLatency), Volatile.Read(ref _maxLatency));

    internal void Submit(in MixCommand command) => _queue.Enqueue(command);

    /// <summary>
    /// Fills <paramref name="stereo"/> (left, right, left, ...) with the next frames of sound.
    /// Called by the device thread only, never concurrently with itself.
    /// </summary>
    public void Render(Span<float> stereo)
    {
        Apply();
        stereo.Clear();
        var frames = stereo.Length / 2;
        var peak = 0f;
        foreach (var play in _plays)
        {
            if (play.Active)
            {
                play.MixInto(stereo, frames, SampleRate);
            }
        }

        for (var i = 0; i < stereo.Length; i++)
        {
            var s = Math.Clamp(stereo[i], -1f, 1f);
            stereo[i] = s;
            peak = Math.Max(peak, Math.Abs(s));
        }

        Interlocked.Increment(ref _renderCalls);
        Interlocked.Add(ref _frames, frames);
        if (peak > Volatile.Read(ref _peak))
        {
            Volatile.Write(ref _peak, peak);
        }
    }

    private void Apply()
    {
        while (_queue.TryDequeue(out var c))
        {
            switch (c.Op)
            {
                case MixOp.Start:
                case MixOp.StartOneShot:
                    Start(c);
                    break;
                default:
                    foreach (var play in _plays)
                    {
                        if (play.Active && play.Voice == c.Voice)
                        {
                            play.Change(c);
                        }
                    }

                    break;
            }
        }
    }

    private void Start(in MixCommand c)
    {
        var oneShot = c.Op == MixOp.StartOneShot;
        MixPlay? free = null;
        foreach (var play in _plays)
        {
            // A voice has one main play: starting it again replaces the old one.
            if (play.Active && !oneShot && !play.OneShot && play.Voice == c.Voice)
            {
                play.Active = false;
            }

            if (!play.Active && free is null)
            {
                free = play;
            }
        }

        if (free is null || c.Clip is null)
        {
            return;
        }

        free.Begin(c, oneShot);
        Interlocked.Increment(ref _started);
        var latency = (Stopwatch.GetTimestamp() - c.Stamp) * 1000.0 / Stopwatch.Frequency;
        Volatile.Write(ref _lastLatency, latency);
        if (latency > _maxLatency)
        {
            Volatile.Write(ref _maxLatency, latency);
        }
    }
}

using System.Collections.Concurrent;
using System.Diagnostics;

namespace Rubout.Engine.Audio;

/// <summary>
/// Software mixer behind every audio device: the main thread queues requests with
/// <see cref="Submit"/>, and the device's own thread calls <see cref="Render"/>, which first applies
/// every queued request and then mixes the playing clips (resampled for rate and pitch) into
/// interleaved stereo. The two threads share nothing but the queue and the statistics.
/// <para>
/// A device keeps asking for sound while the game's loop cannot run (a desktop that holds a
/// minimised window's buffer swap until it is restored), so nothing on the main thread can duck
/// it then. With <see cref="DuckWhenStalled"/> the mixer notices by itself: when the loop's
/// <see cref="Beat"/> is older than <see cref="StallAfter"/>, everything fades to
/// <see cref="StallGain"/>, and comes back once the loop beats again.
/// </para>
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

    /// <summary>How long the loop may go without a beat before the sound ducks.</summary>
    public static readonly TimeSpan StallAfter = TimeSpan.FromSeconds(0.5);

    /// <summary>The level a stalled loop's sound fades to, the same fifth the music ducks to when the window is away.</summary>
    public const float StallGain = 0.2f;

    private const float StallFadeDown = 0.4f;
    private const float StallFadeUp = 0.8f;
    private readonly Func<long> _clock;
    private long _lastBeat;
    private float _master = 1f;

    public AudioMixer(int sampleRate = 44100, Func<long>? clock = null)
    {
        SampleRate = sampleRate;
        _clock = clock ?? Stopwatch.GetTimestamp;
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

    /// <summary>Whether a loop that stops beating ducks the sound (a real device; off for mixers rendered by hand).</summary>
    public bool DuckWhenStalled { get; init; }

    /// <summary>The level everything is mixed at now: 1, or on its way to <see cref="StallGain"/> while the loop is stalled.</summary>
    public float MasterGain => Volatile.Read(ref _master);

    internal void Submit(in MixCommand command) => _queue.Enqueue(command);

    /// <summary>The game's loop is running: called once a frame from the main thread.</summary>
    public void Beat() => Volatile.Write(ref _lastBeat, _clock());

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

        Duck(stereo, frames);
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

    private void Duck(Span<float> stereo, int frames)
    {
        var beat = Volatile.Read(ref _lastBeat);
        // Before the first beat the loop has not started, which is no stall.
        var stalled = DuckWhenStalled && beat != 0 && _clock() - beat > StallAfter.TotalSeconds * Stopwatch.Frequency;
        var target = stalled ? StallGain : 1f;
        var master = _master;
        if (master == target)
        {
            if (master != 1f)
            {
                for (var i = 0; i < stereo.Length; i++)
                {
                    stereo[i] *= master;
                }
            }

            return;
        }

        var step = (1f - StallGain) / ((stalled ? StallFadeDown : StallFadeUp) * SampleRate);
        for (var f = 0; f < frames; f++)
        {
            master = stalled ? Math.Max(target, master - step) : Math.Min(target, master + step);
            stereo[2 * f] *= master;
            stereo[(2 * f) + 1] *= master;
        }

        Volatile.Write(ref _master, master);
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

namespace Rubout.Engine.Audio;

/// <summary>
/// Decoded sound: interleaved float samples in [-1, 1], one or two channels. Immutable once made,
/// so the mixer may read it from the audio thread while the game holds it. A clip read from a file
/// may be decoded on first use of <see cref="Samples"/> (its length is known from the file's header):
/// the game loads every sound at start, and a quiet machine or an unplayed track then costs nothing.
/// </summary>
public sealed class AudioClip
{
    private readonly object _gate = new();
    private Func<float[]>? _decode;
    private float[]? _samples;

    public AudioClip(string name, float[] samples, int channels, int sampleRate)
        : this(name, channels, sampleRate, (samples ?? throw new ArgumentNullException(nameof(samples))).Length / Math.Max(1, channels), null)
    {
        _samples = samples;
    }

    /// <summary>A clip of <paramref name="frames"/> frames whose samples <paramref name="decode"/> gives when first needed.</summary>
    public AudioClip(string name, int channels, int sampleRate, int frames, Func<float[]>? decode)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentOutOfRangeException.ThrowIfNegative(frames);
        if (channels is not (1 or 2))
        {
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "Clips have one or two channels.");
        }

        if (sampleRate is < 1000 or > 192_000)
        {
            throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "Unsupported sample rate.");
        }

        Name = name;
        Channels = channels;
        SampleRate = sampleRate;
        Frames = frames;
        _decode = decode;
    }

    /// <summary>The file name without folder or extension; sounds are asked for by this name.</summary>
    public string Name { get; }

    /// <summary>The samples, decoded on the first read when the clip was made to defer it; any thread.</summary>
    public float[] Samples => Volatile.Read(ref _samples) ?? DecodeNow();

    /// <summary>True once the samples are in memory.</summary>
    public bool IsDecoded => Volatile.Read(ref _samples) is not null;

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>Sample frames (one sample per channel each).</summary>
    public int Frames { get; }

    /// <summary>Duration in seconds at pitch 1.</summary>
    public float Length => (float)Frames / SampleRate;

    private float[] DecodeNow()
    {
        lock (_gate)
        {
            if (_samples is null)
            {
                var decoded = _decode?.Invoke() ?? [];
                // Whatever the file holds now, the clip keeps the length it was made with.
                if (decoded.Length != Frames * Channels)
                {
                    Array.Resize(ref decoded, Frames * Channels);
                }

                Volatile.Write(ref _samples, decoded);
                _decode = null;
            }

            return _samples;
        }
    }

    public override string ToString() => $"{Name} ({Length:0.###} s, {Channels} ch, {SampleRate} Hz)";
}

using Rubout.Engine.Scene;

namespace Rubout.Engine.Audio;

/// <summary>
/// The world's audio: the clip library, the voices, and the mixer of the device when one started.
/// Each frame, before components start, it advances every voice by the frame's unscaled time, so
/// play state and position follow the world clock whether or not a device plays them; game rules
/// never depend on what the device reports. Without a mixer every voice is silent but keeps time.
/// </summary>
public sealed class AudioSystem : IFrameSystem, IDisposable
{
    private readonly List<AudioVoice> _voices = new();

    private AudioSystem(AudioMixer? mixer, ClipLibrary clips)
    {
        Mixer = mixer;
        Clips = clips;
    }

    /// <summary>The device's mixer, or null when sound is off (no device).</summary>
    public AudioMixer? Mixer { get; }

    public bool IsSilent => Mixer is null;

    public ClipLibrary Clips { get; }

    public IReadOnlyList<AudioVoice> Voices => _voices;

    /// <summary>
    /// Sets up audio for a world before its scene is built; a null mixer makes it silent. A world
    /// that never calls this gets a silent system with the default content folder on first use.
    /// </summary>
    public static AudioSystem Install(World world, AudioMixer? mixer, ClipLibrary? clips = null)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (world.GetService<AudioSystem>() is not null)
        {
            throw new InvalidOperationException("This world already has its audio.");
        }

        var system = new AudioSystem(mixer, clips ?? new ClipLibrary(world.ContentRoot));
        world.SetService(system);
        world.AddSystem(SystemSlot.BeforeStart, SystemOrder.Audio, system);
        return system;
    }

    /// <summary>The world's audio, installed silent on first use.</summary>
    public static AudioSystem For(World world) => world.GetService<AudioSystem>() ?? Install(world, null);

    /// <summary>The running world's audio (see <see cref="For"/>).</summary>
    public static AudioSystem Current => For(World.Require());

    public void Tick(World world)
    {
        Mixer?.Beat();
        var dt = world.Time.UnscaledDeltaTime;
        var count = _voices.Count;
        for (var i = 0; i < count; i++)
        {
            _voices[i].Advance(dt);
        }
    }

    public void Dispose()
    {
        foreach (var voice in _voices.ToArray())
        {
            voice.Stop();
        }

        _voices.Clear();
    }

    internal void Add(AudioVoice voice) => _voices.Add(voice);

    internal void Remove(AudioVoice voice) => _voices.Remove(voice);
}

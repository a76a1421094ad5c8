using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Rubout.Engine.Audio;
using Rubout.Engine.Logging;
using RL = Raylib_cs.Raylib;

namespace Rubout.Engine.Raylib;

/// <summary>
/// The sound card behind the engine's audio: opens raylib's audio device and one stereo float
/// stream whose callback, on the device's thread, asks the <see cref="AudioMixer"/> for samples.
/// When no device starts (no sound card) it logs one warning and offers no mixer, so the game
/// runs with silent voices. One per process; start it before the world's audio is installed.
/// </summary>
public sealed unsafe class RaylibAudio : IDisposable
{
    /// <summary>Frames per stream buffer: about 12 ms at 44.1 kHz, so a request waits at most a frame.</summary>
    public const int BufferFrames = 512;
    private static volatile AudioMixer? _active;
    private AudioStream _stream;
    private bool _open;

    private RaylibAudio(AudioMixer? mixer) => Mixer = mixer;

    /// <summary>The mixer the device plays, or null when sound is off.</summary>
    public AudioMixer? Mixer { get; }

    public bool Started => Mixer is not null;

    /// <summary>Opens the device; never throws for a missing sound card.</summary>
    public static RaylibAudio Start(int sampleRate = 44100)
    {
        if (_active is not null)
        {
            throw new InvalidOperationException("The audio device is already open.");
        }

        // raylib reports a missing card with several lines of its own; the one warning below says it all.
        RL.SetTraceLogLevel(TraceLogLevel.None);
        AlsaQuiet.Apply();
        try
        {
            RL.InitAudioDevice();
            if (!RL.IsAudioDeviceReady())
            {
                Log.Warning("[Audio] No audio device could be opened; the game runs without sound.");
                return new RaylibAudio(null);
            }

            var mixer = new AudioMixer(sampleRate) { DuckWhenStalled = true };
            var audio = new RaylibAudio(mixer);
            audio.Open(sampleRate);
            return audio;
        }
        finally
        {
            RL.SetTraceLogLevel(TraceLogLevel.Warning);
        }
    }

    public void Dispose()
    {
        if (_open)
        {
            _open = false;
            RL.StopAudioStream(_stream);
            RL.UnloadAudioStream(_stream);
            RL.CloseAudioDevice();
            _active = null;
            var stats = Mixer!.Stats;
            Log.Info($"[Audio] Device closed after {stats.FramesRendered} frames, {stats.PlaysStarted} sounds");
        }
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void Fill(void* buffer, uint frames)
    {
        var span = new Span<float>(buffer, (int)frames * 2);
        try
        {
            if (_active is { } mixer)
            {
                mixer.Render(span);
            }
            else
            {
                span.Clear();
            }
        }
        catch (Exception e)
        {
            // An exception must not cross into the device thread's native code.
            span.Clear();
            Log.Exception(e, "[Audio] Mixing failed");
        }
    }

    private void Open(int sampleRate)
    {
        RL.SetAudioStreamBufferSizeDefault(BufferFrames);
        _stream = RL.LoadAudioStream((uint)sampleRate, 32, 2);
        _active = Mixer;
        RL.SetAudioStreamCallback(_stream, &Fill);
        RL.PlayAudioStream(_stream);
        _open = true;
        Log.Info($"[Audio] Device started: {sampleRate} Hz stereo, {BufferFrames}-frame buffers");
    }
}

/*
 * Exercises the music manager's static calls against one voice in a headless world, with time
 * moved by hand. The constructor adds the manager, links a switch, gives the voice a silent 10 s
 * clip and steps once so that the manager is started before a test calls it. Tests then call Play,
 * Stop or Load, or change the switch or the window state, advance the host and read the voice's
 * volume, pitch, gain and position. Warnings are read from a log capture that lasts as long as the
 * test.
 */
using Rubout.Engine.Audio;
using Rubout.Engine.Hosting;
using Rubout.Engine.Input;
using Rubout.Engine.Logging;
using Rubout.Engine.Scene;
using Rubout.Game.Audio;
using Rubout.Game.UI;

namespace Rubout.Game.Tests.Audio;

[Collection("World")]
public sealed class MusicManagerTests : IDisposable
{
    private const double Frame = 1.0 / 60;
    /// <summary>
    /// Field initialisers run from top to bottom, so the host's world exists before the switch
    /// below is made.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly LogCapture _log = Log.Capture();
    private readonly UIToggle _switch = Switches.Make<UIToggle>("Music", true);
    private readonly AudioVoice _voice;

    public MusicManagerTests()
    {
        var m = new GameObject("MusicManager").AddComponent<MusicManager>();
        m.maxVolume = 0.8f;
        m.musicToggle = _switch;
        // The voice is there as soon as the component is added, so its clip can be set before the
        // first step.
        _voice = m.musicVoice!;
        _voice.Clip = Flat(10f);
        _host.Step();
    }

    public void Dispose()
    {
        _log.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void WithTheSwitchOffPlayStartsNothingAndTurningItOnOnlyRaisesTheVolume()
    {
        // The fade-out from this change is given time to finish, so it cannot disturb what Play
        // does next.
        _switch.isOn = false;
        _host.Advance(0.6);
        MusicManager.Play(null, 0, true, 0.5f);
        _host.Advance(0.5);
        Assert.False(_voice.IsPlaying);

        _switch.isOn = true;
        _host.Advance(0.2);
        Assert.False(_voice.IsPlaying);
        Assert.Equal(0.8f, _voice.Volume);
    }

    [Fact]
    public void TheFadeInReachesMaxVolumeFadeTimeAfterThePositionPassesTheMark()
    {
        // The latency is added to the mark: 0.1 + 0.19 = 0.29 s. After 17 frames the position is
        // 0.283 s, after 18 it is 0.3 s.
        MusicManager.latency = 0.1f;
        bool? started = null;
        MusicManager.Play(ok => started = ok, 0.19f, true, 0.5f);
        Assert.True(_voice.IsPlaying);
        Assert.Equal(0f, _voice.Volume);
        Assert.Equal(1f, _voice.Pitch);

        // The position first exceeds 0.29 s on the 18th frame; from there the fade takes 0.5 s (30 frames).
        _host.RunFrames(17);
        Assert.Null(started);
        _host.Step(Frame);
        Assert.True(started);
        Assert.Equal(0f, _voice.Volume);
        _host.RunFrames(29);
        // 29 of the 30 fade frames give 0.8 x 29 / 30 = 0.773, just short of the full volume.
        Assert.InRange(_voice.Volume, 0.7f, 0.79f);
        _host.Step(Frame);
        Assert.Equal(0.8f, _voice.Volume);
    }

    [Fact]
    public void AFadingStopLowersVolumeAndPitchTogetherThenRestoresThem()
    {
        MusicManager.Play(null, 0, true, 0);
        _host.RunFrames(3);
        Assert.Equal(0.8f, _voice.Volume);
        var calls = 0;
        MusicManager.Stop(() => calls++, true, 2);

        _host.Advance(1);
        // Halfway through the 2 s fade the volume has gone from 0.8 to 0.4. The pitch takes the
        // same value, not half of its own starting 1.
        Assert.Equal(0.4f, _voice.Volume, 3);
        Assert.Equal(_voice.Volume, _voice.Pitch);
        Assert.True(_voice.IsPlaying);

        _host.Advance(1);
        // At the end of the fade the voice stops, the callback runs once, and pitch and volume
        // return to 1 and 0.8, ready for the next Play.
        Assert.Equal(1, calls);
        Assert.Equal(1f, _voice.Pitch);
        Assert.Equal(0.8f, _voice.Volume);
        Assert.False(_voice.IsPlaying);
    }

    [Fact]
    public void AnInstantStopRestoresNothing()
    {
        MusicManager.Play(null, 0, true, 0);
        _host.RunFrames(3);
        // An odd pitch serves as a marker: a stop that restored the settings would put it back to
        // 1.
        _voice.Pitch = 0.7f;
        var calls = 0;
        MusicManager.Stop(() => calls++, true, 0);
        Assert.False(_voice.IsPlaying);
        Assert.Equal(1, calls);
        Assert.Equal(0.7f, _voice.Pitch);
        Assert.Equal(0.8f, _voice.Volume);
    }

    [Fact]
    public void TheSwitchFadesOutWithoutStoppingAndBackInWhereItWas()
    {
        MusicManager.Play(null, 0, true, 0);
        _host.Advance(1);
        _switch.isOn = false;
        _host.Advance(0.5);
        Assert.Equal(0f, _voice.Volume);
        Assert.True(_voice.IsPlaying);
        // The silent voice keeps running, so the position goes on from here instead of starting
        // again when the switch returns.
        var position = _voice.Time;

        _switch.isOn = true;
        _host.Advance(0.125);
        Assert.Equal(0.8f, _voice.Volume);
        Assert.True(_voice.Time > position);
    }

    public static TheoryData<string, WindowState, float> Away => new()
    {
        // case, the window's state while away, the fade-in still running when the player leaves (0: none)
        { "focus on another window", WindowState.Unfocused, 0f },
        { "minimised", WindowState.Unfocused | WindowState.Minimised, 0f },
        { "left during the fade-in", WindowState.Unfocused, 1f },
    };

    [Theory]
    [MemberData(nameof(Away))]
    public void TheMusicSinksSmoothlyWhileTheWindowIsAwayAndComesBackWithoutStopping(string name, WindowState away, float fadeIn)
    {
        MusicManager.Play(null, 0, true, fadeIn);
        // With a fade-in of 1 s this leaves halfway through it; with 0 the music is already at
        // full volume.
        _host.Advance(0.5);
        var position = _voice.Time;

        _host.Input.SetWindow(away);
        _host.Advance(MusicManager.DuckSeconds / 2);
        // Halfway through the sinking the gain must lie strictly between its two ends, which a
        // sudden jump would fail.
        Assert.InRange(_voice.Gain, MusicManager.DuckedGain + 0.05f, 0.95f);
        _host.Advance(3);
        // The fade the player left in still reaches the full volume; only the gain holds the music down.
        Assert.True((_voice.Volume, _voice.HeardVolume) == (0.8f, 0.8f * MusicManager.DuckedGain), $"{name}: volume {_voice.Volume}, heard {_voice.HeardVolume}");
        Assert.True(_voice.IsPlaying && _voice.Time > position, name);
        Assert.True(MusicManager.IsDucked, name);

        _host.Input.SetWindow(WindowState.Normal);
        _host.Advance(MusicManager.UnduckSeconds / 2);
        Assert.InRange(_voice.Gain, MusicManager.DuckedGain + 0.05f, 0.95f);
        _host.Advance(MusicManager.UnduckSeconds);
        // The heard volume is the volume times the gain, so 0.8 means that the gain is back at 1.
        Assert.True(_voice.HeardVolume == 0.8f && !MusicManager.IsDucked, $"{name}: heard {_voice.HeardVolume} after coming back");
    }

    /// <summary>
    /// Two ways to never get going: without a clip the voice cannot start, and a mark of 20 s lies
    /// beyond the 10 s clip, so the position never passes it. Each has its own warning.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, "Play Music failed!")]
    [InlineData(true, 20f, "Play Music -> wait latency failed!")]
    public void TheStartWatchGivesUpAfterFiveSecondsAndSaysWhy(bool withClip, float mark, string line)
    {
        if (!withClip)
        {
            _voice.Clip = null;
        }

        var results = new List<bool>();
        MusicManager.Play(results.Add, mark, true, 0.5f);
        // 4.9 s is just inside the five-second limit; the next 0.2 s crosses it. The fade has not
        // begun by then, so the volume is still 0.
        _host.Advance(4.9);
        Assert.Empty(results);
        _host.Advance(0.2);
        Assert.Equal(new[] { false }, results);
        Assert.Contains(line, _log.TextsAt(LogLevel.Warning));
        Assert.Equal(0f, _voice.Volume);
    }

    [Fact]
    public void ADelayedPlayStartsAfterItsDelay()
    {
        MusicManager.Play(null, 0, true, 0, 1f);
        // The delay is 1 s: nothing plays at 0.95 s, and the voice is running at 1.05 s.
        _host.Advance(0.95);
        Assert.False(_voice.IsPlaying);
        _host.Advance(0.1);
        Assert.True(_voice.IsPlaying);
    }

    [Fact]
    public void WithoutASwitchIsOnHoldsAndWithoutAManagerTheDefaultsApply()
    {
        Assert.True(MusicManager.IsOn);
        _switch.isOn = false;
        Assert.False(MusicManager.IsOn);
        MusicManager.instance!.musicToggle = null;
        Assert.True(MusicManager.IsOn);

        // With the manager gone the static members fall back to on, volume 1 and no voice, and
        // Play and Stop must return without throwing.
        EngineObject.DestroyImmediate(MusicManager.instance.GameObject);
        Assert.True(MusicManager.IsOn);
        Assert.Equal(1f, MusicManager.MaxVolume);
        Assert.Null(MusicManager.MusicVoice);
        MusicManager.Play();
        MusicManager.Stop();
    }

    [Theory]
    [InlineData(true, "Downloaded")]
    [InlineData(false, "Background")]
    public void LoadFetchesATrackThroughTheDownloadOrTheTracksFolderAndPlaysIt(bool downloadToPlay, string expected)
    {
        // One second of silence: 44100 mono samples at 44100 Hz.
        var track = WavWriter.Write(new float[44100], 1, 44100);
        using var server = new Tests.Services.LoopbackServer((_, stream, token) => Tests.Services.LoopbackServer.Respond(stream, 200, track, token));
        bool? done = null;
        string? announced = null;
        MusicManager.OnClipChanged += name => announced = name;

        MusicManager.Load(ok => done = ok, "Background", server.Url("/tracks/Downloaded.wav"), autoPlay: true, downloadToPlay);
        // Loading ends at no fixed time, so the test waits for the callback and not for a number
        // of frames.
        Tests.Services.Pump.Until(_host, () => done is not null);

        Assert.True(done);
        Assert.Equal(expected, announced);
        Assert.Same(MusicManager.audioClip, _voice.Clip);
        Assert.Equal(expected, _voice.Clip!.Name);
        Assert.True(_voice.IsPlaying);
        // The request count proves where the track came from: one request for the download, none
        // for the tracks folder.
        Assert.Equal(downloadToPlay ? 1 : 0, server.Requests.Count);
    }

    [Fact]
    public void LoadWithNothingToFindReportsFalseAndKeepsTheTrack()
    {
        var before = _voice.Clip;
        using var server = Tests.Services.LoopbackServer.Answering(404, "gone");
        bool? done = null;

        // Neither source can deliver: the folder has no such track, and the server answers 404.
        MusicManager.Load(ok => done = ok, "NoSuchTrack", server.Url("/x.wav"), autoPlay: true, downloadToPlay: false);
        Tests.Services.Pump.Until(_host, () => done is not null);

        Assert.False(done);
        Assert.Same(before, _voice.Clip);
        Assert.Contains("[MusicManager] No track NoSuchTrack", _log.TextsAt(LogLevel.Warning));
    }

    /// <summary>
    /// At 1000 samples a second, 10 s is 10000 zero samples, enough to move a play position without
    /// real sound.
    /// </summary>
    private static AudioClip Flat(float seconds) => new("music", new float[(int)(seconds * 1000)], 1, 1000);
}

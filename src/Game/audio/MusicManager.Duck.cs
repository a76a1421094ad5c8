using Rubout.Engine.Audio;

namespace Rubout.Game.Audio;

public partial class MusicManager
{
    /// <summary>The music's level, as a share of its volume, while the window is away.</summary>
    public const float DuckedGain = 0.2f;

    /// <summary>Real seconds the music takes to sink when the window loses the focus or is minimised.</summary>
    public const float DuckSeconds = 0.4f;

    /// <summary>Real seconds it takes to come back.</summary>
    public const float UnduckSeconds = 0.8f;

    private Routine? _duck;
    private bool _ducked;

    /// <summary>True while the music is lowered (or being lowered) because the window is away.</summary>
    public static bool IsDucked => instance is { } m && m._ducked;

    protected override void OnApplicationFocus(bool focused) => FollowWindow();

    protected override void OnApplicationPause(bool paused) => FollowWindow();

    /// <summary>
    /// Sinks the music smoothly while the player is away from the window (focus elsewhere or
    /// minimised) and brings it back when they return. It moves the voice's gain, not its volume,
    /// so fades, the music switch and starts and stops go on untouched beneath it.
    /// </summary>
    private void FollowWindow()
    {
        if (musicVoice is not { } voice)
        {
            return;
        }

        var away = World.Require().Input.Window.Away;
        if (away == _ducked)
        {
            return;
        }

        _ducked = away;
        Log.Info(away ? "[MusicManager] Ducked while the window is away" : "[MusicManager] Back to full volume");
        StopCoroutine(_duck);
        _duck = StartCoroutine(Ramp(() => voice.Gain, g => voice.Gain = g, away ? DuckedGain : 1f, away ? DuckSeconds : UnduckSeconds, () => _duck = null));
    }
}

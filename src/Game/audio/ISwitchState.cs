namespace Rubout.Game.Audio;

/// <summary>
/// What the audio and haptics managers need of a settings switch: its state and its change
/// notification, whose listeners run in the order they were added, after the state has changed.
/// </summary>
public interface ISwitchState
{
    bool isOn { get; }

    /// <summary>Adds a listener of the switch's changes.</summary>
    void OnChangedAction(Action<bool> action);
}

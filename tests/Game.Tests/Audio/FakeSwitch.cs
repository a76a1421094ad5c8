/*
 * Stands in for a settings switch in audio tests, calling its listeners in the order they were
 * added.
 */
using Rubout.Engine.Scene;
using Rubout.Game.Audio;

namespace Rubout.Game.Tests.Audio;

/// <summary>A settings switch in the scene: a state, and listeners told after each change.</summary>
internal sealed class FakeSwitch : Component, ISwitchState
{
    private readonly List<Action<bool>> _listeners = new();
    private bool _on = true;

    public bool isOn
    {
        get => _on;
        set
        {
            // Setting the value it already has tells no one.
            if (_on != value)
            {
                _on = value;
                // Iterates over a copy, so a listener may add another one without breaking the
                // loop.
                foreach (var l in _listeners.ToArray())
                {
                    l(value);
                }
            }
        }
    }

    public void OnChangedAction(Action<bool> action) => _listeners.Add(action);

    public static FakeSwitch Make(bool on)
    {
        var s = new GameObject("Switch").AddComponent<FakeSwitch>();
        s._on = on;
        return s;
    }
}

using Rubout.Engine.Scene;

namespace Rubout.Engine.Hosting;

/// <summary>
/// Turns what a desktop window reports each frame into the application's pause and focus
/// notifications, as a phone reports them: minimised or hidden is paused, shown again is resumed;
/// gaining and losing keyboard focus stay focus changes. Like a phone at launch, the first sample
/// reports one resume, so components that ignore the launch resume see it.
/// </summary>
public sealed class WindowActivity
{
    private bool _started;
    private bool _paused;
    private bool _focused;

    public bool Paused => _paused;

    /// <summary>Call once per frame, outside the frame, with the window's current state.</summary>
    public void Sample(World world, bool minimisedOrHidden, bool focused)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (!_started)
        {
            _started = true;
            _focused = focused;
            _paused = minimisedOrHidden;
            world.SendApplicationPause(minimisedOrHidden);
            return;
        }

        if (focused != _focused)
        {
            _focused = focused;
            world.SendApplicationFocus(focused);
        }

        if (minimisedOrHidden != _paused)
        {
            _paused = minimisedOrHidden;
            world.SendApplicationPause(minimisedOrHidden);
        }
    }
}

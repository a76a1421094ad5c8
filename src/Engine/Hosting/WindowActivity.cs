using Rubout.Engine.Input;
using Rubout.Engine.Logging;
using Rubout.Engine.Scene;

namespace Rubout.Engine.Hosting;

/// <summary>
/// The one place that turns the window's state into the application's pause and focus
/// notifications, as a phone reports them: minimised or hidden is paused, shown again is resumed;
/// gaining and losing keyboard focus stay focus changes. The world's input step samples it with
/// each frame's <see cref="InputFrame.Window"/> (<see cref="InputState.Window"/>), so the hooks
/// run in the input step and every later step of the frame reads the same state; components that
/// start while the window is away read <see cref="Away"/> rather than wait for a change.
/// With <see cref="LaunchResume"/> (a real window), the first sample reports one resume, or a pause
/// when the window starts minimised, as a phone does at launch, and takes the focus as it finds it.
/// Without it (a headless world) the window is taken to start focused and on screen.
/// </summary>
public sealed class WindowActivity
{
    private bool _started;

    /// <summary>Send the launch notification with the first sample (a real window; off for headless worlds).</summary>
    public bool LaunchResume { get; set; } = true;

    /// <summary>Minimised or hidden, as last sampled.</summary>
    public bool Paused { get; private set; }

    /// <summary>Has the keyboard focus, as last sampled.</summary>
    public bool Focused { get; private set; } = true;

    /// <summary>The player is not looking at the game: the window lost the focus or is minimised.</summary>
    public bool Away => Paused || !Focused;

    /// <summary>Call once per frame with the window's current state.</summary>
    public void Sample(World world, WindowState state) =>
        Sample(world, (state & WindowState.Minimised) != 0, (state & WindowState.Unfocused) == 0);

    /// <summary>Call once per frame with the window's current state.</summary>
    public void Sample(World world, bool minimisedOrHidden, bool focused)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (!_started)
        {
            _started = true;
            if (LaunchResume)
            {
                Focused = focused;
                Paused = minimisedOrHidden;
                world.SendApplicationPause(minimisedOrHidden);
                return;
            }
        }

        if (focused != Focused)
        {
            Focused = focused;
            Log.Info(focused ? "[Window] Focus back" : "[Window] Focus lost");
            world.SendApplicationFocus(focused);
        }

        if (minimisedOrHidden != Paused)
        {
            Paused = minimisedOrHidden;
            Log.Info(minimisedOrHidden ? "[Window] Minimised" : "[Window] Shown again");
            world.SendApplicationPause(minimisedOrHidden);
        }
    }
}

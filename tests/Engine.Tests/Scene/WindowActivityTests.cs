/*
 * Checks that changes in the window's state reach components as pause and focus notifications, in
 * the right order and without repeats. One theory feeds hidden and focused pairs straight to
 * `WindowActivity.Sample`; the other scripts a `WindowState` on the headless host and steps whole
 * frames. Both hang a `Listener` on a game object, let it write down each hook call as text, and
 * compare the full list with the expected one. The host is made before the test body runs, because
 * the probe has to be created in its world, and is disposed afterwards.
 */
using Rubout.Engine.Hosting;
using Rubout.Engine.Input;
using Rubout.Engine.Scene;

namespace Rubout.Engine.Tests.Scene;

[Collection("World")]
public sealed class WindowActivityTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The first sample reports only its pause state, so a start while minimised gives "pause True"
    /// with no "focus False". Later samples report changes alone, focus before pause, and an
    /// identical sample adds nothing.
    /// </summary>
    public static TheoryData<string, (bool Hidden, bool Focused)[], string[]> Samples => new()
    {
        { "launch", [(false, true), (false, true)], ["pause False"] },
        { "minimised and restored", [(false, true), (true, false), (true, false), (false, true)], ["pause False", "focus False", "pause True", "focus True", "pause False"] },
        { "focus moves to another window", [(false, true), (false, false), (false, true)], ["pause False", "focus False", "focus True"] },
        { "started minimised", [(true, false), (false, true)], ["pause True", "focus True", "pause False"] },
    };

    [Theory]
    [MemberData(nameof(Samples))]
    public void TheWindowsStateBecomesPauseAndFocusNotifications(string name, (bool Hidden, bool Focused)[] samples, string[] expected)
    {
        var probe = new GameObject("Probe").AddComponent<Listener>();
        var activity = new WindowActivity();

        foreach (var (hidden, focused) in samples)
        {
            activity.Sample(_host.World, hidden, focused);
        }

        Assert.True(expected.SequenceEqual(probe.Heard), name + ": " + string.Join(", ", probe.Heard));
    }

    /// <summary>
    /// The last value is what `Away` must be after the final frame. The row that ends merely
    /// unfocused still expects true, so losing the focus is enough.
    /// </summary>
    public static TheoryData<string, WindowState[], string[], bool> Scripted => new()
    {
        // A headless world starts focused and on screen and sends no launch resume.
        { "steady", [WindowState.Normal, WindowState.Normal], [], false },
        { "focus elsewhere and back", [WindowState.Unfocused, WindowState.Unfocused, WindowState.Normal], ["focus False", "focus True"], false },
        { "minimised, still there", [WindowState.Unfocused | WindowState.Minimised, WindowState.Unfocused | WindowState.Minimised], ["focus False", "pause True"], true },
        { "restored without the focus", [WindowState.Unfocused | WindowState.Minimised, WindowState.Unfocused], ["focus False", "pause True", "pause False"], true },
    };

    [Theory]
    [MemberData(nameof(Scripted))]
    public void EachFramesWindowStateReachesTheHooksInTheInputStep(string name, WindowState[] frames, string[] expected, bool awayAtEnd)
    {
        var probe = new GameObject("Probe").AddComponent<Listener>();
        // The probe lives through one frame before the script starts. The expected lists have no
        // entry for it, so a launch notification here would fail every row.
        _host.Step();

        foreach (var state in frames)
        {
            _host.Input.SetWindow(state);
            _host.Step();
            // Heard before any update of the frame: the listener's update saw the state of its own frame.
            Assert.Equal(_host.World.Input.Window.Away, probe.AwayInUpdate);
        }

        Assert.True(expected.SequenceEqual(probe.Heard), name + ": " + string.Join(", ", probe.Heard));
        Assert.Equal(awayAtEnd, _host.World.Input.Window.Away);
    }

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = new();

        public bool AwayInUpdate { get; private set; }

        protected override void Update() => AwayInUpdate = GameObject.World.Input.Window.Away;

        protected override void OnApplicationPause(bool paused) => Heard.Add("pause " + paused);

        protected override void OnApplicationFocus(bool focused) => Heard.Add("focus " + focused);
    }
}

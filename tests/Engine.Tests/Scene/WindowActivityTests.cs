using Rubout.Engine.Hosting;
using Rubout.Engine.Scene;

namespace Rubout.Engine.Tests.Scene;

[Collection("World")]
public sealed class WindowActivityTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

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

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = new();

        protected override void OnApplicationPause(bool paused) => Heard.Add("pause " + paused);

        protected override void OnApplicationFocus(bool focused) => Heard.Add("focus " + focused);
    }
}

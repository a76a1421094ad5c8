/*
 * Counts the pulses that one static VibrateManager.Haptic() call sends to the DesktopHaptics that
 * each test registers as the world's IHaptics service, with the switch missing, on, off or
 * destroyed, and with no manager in the world.
 */
using Rubout.Engine.Device;
using Rubout.Engine.Hosting;
using Rubout.Engine.Scene;
using Rubout.Game.Audio;
using Rubout.Game.UI;

namespace Rubout.Game.Tests.Audio;

[Collection("World")]
public sealed class VibrateManagerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly DesktopHaptics _haptics = new();

    public VibrateManagerTests() => _host.World.SetService<IHaptics>(_haptics);

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("none", 1)]
    [InlineData("on", 1)]
    [InlineData("off", 0)]
    [InlineData("destroyed", 0)]
    public void HapticPulsesOnceUnlessTheSwitchIsOffOrGone(string toggle, int pulses)
    {
        var m = new GameObject("VibrateManager").AddComponent<VibrateManager>();
        if (toggle != "none")
        {
            var s = Switches.Make<UIToggle>("Vibrate", toggle != "off");
            m.vibrateToggle = s;
            if (toggle == "destroyed")
            {
                // The manager's field still refers to the destroyed switch here, which sets this
                // row apart from "none", where the field was not assigned: 0 pulses against 1.
                EngineObject.DestroyImmediate(s.GameObject);
            }
        }

        VibrateManager.Haptic();
        Assert.Equal(pulses, _haptics.PulseCount);
        Assert.Equal(pulses == 1 ? HapticPattern.Success : null, _haptics.LastPattern);
    }

    [Fact]
    public void WithoutAManagerNothingHappens()
    {
        VibrateManager.Haptic();
        Assert.Equal(0, _haptics.PulseCount);
    }
}

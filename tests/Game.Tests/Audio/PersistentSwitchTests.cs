/*
 * Checks that settings switches keep their state in the preferences file and pass changes on. Each
 * test has its own temporary root folder, and a restart is played by disposing the host and
 * opening a new one on the same folder, so only what reached the disk survives. Make builds a
 * switch with its pictures and runs a step, after which the test changes it and reads the
 * pictures, preferences, log or haptics.
 */
using Rubout.Engine.Device;
using Rubout.Engine.Hosting;
using Rubout.Engine.Logging;
using Rubout.Engine.Scene;
using Rubout.Engine.Storage;
using Rubout.Game.UI;

namespace Rubout.Game.Tests.Audio;

[Collection("World")]
public sealed class PersistentSwitchTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("rubout-switch-").FullName;
    private HeadlessHost _host;

    public PersistentSwitchTests() => _host = new HeadlessHost(AppFolders.UnderRoot(_root));

    public void Dispose()
    {
        _host.Dispose();
        // Deleted after the host is disposed, so that nothing in the world still uses the folder.
        Support.TempRoot.Delete(_root);
    }

    /// <summary>A switch with its two pictures, as the settings popup has it; started.</summary>
    private T Make<T>(string name, bool sceneState, bool autoSaveLoad = true)
        where T : UIToggle, new()
    {
        var on = new GameObject(name + " on");
        var off = new GameObject(name + " off");
        var control = Switches.Control(name, sceneState);
        // The object is switched off while the component is added and filled in. Its start-up then
        // runs on activation, with the pictures and autoSaveLoad already set; otherwise it would
        // see the defaults.
        control.GameObject.SetActive(false);
        var ui = control.GameObject.AddComponent<T>();
        ui.autoSaveLoad = autoSaveLoad;
        ui.toggleOn = on;
        ui.toggleOff = off;
        control.GameObject.SetActive(true);
        _host.Step();
        return ui;
    }

    /// <summary>
    /// Switches made before this belong to the old world; a test must make them again to see what
    /// was stored.
    /// </summary>
    private void Restart()
    {
        _host.Dispose();
        _host = new HeadlessHost(AppFolders.UnderRoot(_root));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANeverStoredSwitchKeepsItsSceneStateAndStoresNothing(bool sceneState)
    {
        using var log = Log.Capture();
        var ui = Make<UIToggle>("Music", sceneState);
        Assert.Equal(sceneState, ui.isOn);
        Assert.Equal(sceneState, ui.toggleOn!.ActiveSelf);
        Assert.Equal(!sceneState, ui.toggleOff!.ActiveSelf);
        Assert.False(Prefs.HasKey("Music"));
        Assert.Empty(log.Lines);
        Assert.Same(ui, UIToggle.instance);
    }

    [Fact]
    public void AChangeIsSavedToDiskAtOnceAndLogged()
    {
        using var log = Log.Capture();
        var ui = Make<UIToggle>("Sound", true);
        ui.isOn = false;

        // Opens the file afresh instead of asking Prefs, so a value held only in memory would not
        // pass. 0 stands for off, and -1 would mean nothing was stored.
        Assert.Equal(0, Preferences.Open(_host.Folders.PreferencesFile).GetInt("Sound", -1));
        Assert.Equal(new[] { "Sound False" }, log.TextsAt(LogLevel.Info));
        Assert.False(ui.toggleOn!.ActiveSelf);
        Assert.True(ui.toggleOff!.ActiveSelf);
    }

    [Fact]
    public void ASwitchTurnedOffIsStillOffAfterARestartAndDeletingAllReturnsTheSceneState()
    {
        Make<UIToggle>("Music", true).isOn = false;
        Restart();
        using (var log = Log.Capture())
        {
            // Made with a scene state of on, so being off can only come from the stored value.
            // Loading it is not a change and logs nothing.
            var again = Make<UIToggle>("Music", true);
            Assert.False(again.isOn);
            Assert.True(again.toggleOff!.ActiveSelf);
            Assert.False(again.toggleOn!.ActiveSelf);
            Assert.Empty(log.Lines);
        }

        Prefs.DeleteAll();
        // The deletion has to be saved before the restart, which reads the preferences from disk
        // again.
        Prefs.Save();
        Restart();
        Assert.True(Make<UIToggle>("Music", true).isOn);
    }

    [Fact]
    public void WithoutAutoSaveLoadNothingIsReadOrWritten()
    {
        Make<UIToggle>("Music", true).isOn = false;
        Restart();
        var ui = Make<UIToggle>("Music", true, autoSaveLoad: false);
        Assert.True(ui.isOn);
        ui.isOn = false;
        ui.isOn = true;
        // The 0 is left from the first switch. Had this one saved, turning it back on would have
        // left 1.
        Assert.Equal(0, Prefs.GetInt("Music", -1));
    }

    [Fact]
    public void TheVibrationSwitchVibratesOnceWhenTurnedOnOnly()
    {
        var haptics = new DesktopHaptics();
        _host.World.SetService<IHaptics>(haptics);
        var ui = Make<UIVibrate>("Vibrate", false);
        ui.isOn = true;
        Assert.Equal(1, haptics.PulseCount);
        ui.isOn = false;
        Assert.Equal(1, haptics.PulseCount);

        // While the switch is off the static call adds no pulse. Turning it on then gives the
        // second pulse, and the call after that the third.
        UIVibrate.Vibrate();
        Assert.Equal(1, haptics.PulseCount);
        ui.isOn = true;
        UIVibrate.Vibrate();
        Assert.Equal(3, haptics.PulseCount);
    }

    [Fact]
    public void ListenersRunInTheOrderTheyWereAddedAfterTheStateChanged()
    {
        var seen = new List<string>();
        var ui = Make<UIToggle>("Music", true);
        // Reading 0 here shows that the new state is stored before the listeners run.
        ui.OnChangedAction(on => seen.Add("first " + on + " " + Prefs.GetInt("Music", -1)));
        ui.OnChangedAction(on => seen.Add("second " + ui.isOn));
        // A null listener is accepted and ignored.
        ui.OnChangedAction(null);
        ui.isOn = false;
        Assert.Equal(new[] { "first False 0", "second False" }, seen);
    }
}

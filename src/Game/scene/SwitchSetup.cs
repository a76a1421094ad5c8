using Rubout.Engine.UI;
using Rubout.Game.Audio;
using Rubout.Game.UI;

namespace Rubout.Game.Scene;

/// <summary>
/// The three settings switches (sound, music, vibration). They live from the start, so the saved
/// choices apply before any popup is opened; the settings popup lays out and draws these same
/// switches. Their object names are their preference keys.
/// </summary>
public static class SwitchSetup
{
    public const string Sound = "Sound";
    public const string Music = "Music";
    public const string Vibrate = "Vibrate";

    public static (UIToggle Sound, UIToggle Music, UIVibrate Vibrate) Build()
    {
        var root = new GameObject("Settings switches");
        var sound = Make<UIToggle>(root, Sound);
        var music = Make<UIToggle>(root, Music);
        var vibrate = Make<UIVibrate>(root, Vibrate);
        AudioSetup.LinkSwitches(sound.toggle, music, vibrate);
        return (sound, music, vibrate);
    }

    private static T Make<T>(GameObject root, string name)
        where T : UIToggle, new()
    {
        // Interface objects, so the settings popup can take them into its card.
        var go = new GameObject(name, new RectTransform());
        go.Transform.SetParent(root.Transform, worldPositionStays: false);
        go.AddComponent<Toggle>().IsOn = true;
        return go.AddComponent<T>();
    }
}

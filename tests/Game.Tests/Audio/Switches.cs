using Rubout.Engine.Scene;
using Rubout.Engine.UI;
using Rubout.Game.UI;

namespace Rubout.Game.Tests.Audio;

/// <summary>Settings switches as the scene makes them: the control first, set to its scene state, then the switch.</summary>
internal static class Switches
{
    public static Toggle Control(string name, bool on)
    {
        var toggle = new GameObject(name).AddComponent<Toggle>();
        toggle.IsOn = on;
        return toggle;
    }

    public static T Make<T>(string name, bool on)
        where T : UIToggle, new() => Control(name, on).GameObject.AddComponent<T>();
}

using Rubout.Engine.Audio;
using Rubout.Engine.UI;
using Rubout.Game.UI;

namespace Rubout.Game.Audio;

/// <summary>
/// The audio objects of the game scene: the sound manager with its pool, the music manager with
/// its voice and the background loop, and the vibration manager. The settings switches are
/// linked to them where the settings popup is built.
/// </summary>
public static class AudioSetup
{
    /// <summary>Full music volume: the loop sits under the effects rather than over them.</summary>
    public const float MusicVolume = 0.55f;

    public static void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        new GameObject("SoundManager").AddComponent<SoundManager>();

        var music = new GameObject("MusicManager");
        var voice = music.AddComponent<AudioVoice>();
        var manager = music.AddComponent<MusicManager>();
        manager.maxVolume = MusicVolume;
        manager.defaultClip = AudioSystem.For(world).Clips.Load("tracks/Background");
        voice.Clip = manager.defaultClip;
        if (manager.defaultClip is null)
        {
            Log.Warning("[MusicManager] The background loop tracks/Background is missing.");
        }

        new GameObject("VibrateManager").AddComponent<VibrateManager>();
    }

    /// <summary>
    /// Links the settings switches to the managers. Call it while the scene is being built, before
    /// the first frame: the managers subscribe to their switches when they start.
    /// </summary>
    public static void LinkSwitches(Toggle? sound, UIToggle? music, UIToggle? vibrate)
    {
        if (SoundManager.instance is { } sounds)
        {
            sounds.soundToggle = sound;
        }

        if (MusicManager.instance is { } player)
        {
            player.musicToggle = music;
        }

        if (VibrateManager.instance is { } haptics)
        {
            haptics.vibrateToggle = vibrate;
        }
    }
}

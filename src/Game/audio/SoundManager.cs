using System.Numerics;
using Rubout.Engine.Audio;
using Rubout.Engine.UI;

namespace Rubout.Game.Audio;

/// <summary>
/// Plays the game's short effects by name on a small pool of voices (spilling onto temporary
/// voices that destroy themselves when a burst needs more), and the per-level tracks from the
/// "Level" sub-folder, of which the latest can be stopped. Every entry point is static and does
/// nothing without a live manager. Clips are cached by name for the life of the process.
/// </summary>
public partial class SoundManager : Component
{
    public bool loadAllSoundsAtStart = true;
    public string soundPath = "Sounds";
    public string soundIntro = "sfx_intro";
    public Toggle? soundToggle;
    public int soundObjTempList = 10;
    public Transform? parrentTransform;

    public static SoundManager? instance;
    public static Dictionary<string, AudioClip>? allSounds = new();
    public static List<SoundObj> soundObjList = new();
    public static AudioVoice? currentBattle;

    static SoundManager() => StaticState.Register(static () =>
    {
        instance = null;
        allSounds = new Dictionary<string, AudioClip>();
        soundObjList = new List<SoundObj>();
        currentBattle = null;
    });

    /// <summary>"[SoundManager] " while a manager exists, else empty: the prefix of the manager's warnings.</summary>
    public static string TAG => instance is not null ? "[" + instance.GetType().Name + "] " : string.Empty;

    /// <summary>Plays the named effect of <see cref="soundPath"/>, loading it on first use.</summary>
    public static void Play(string fileName)
    {
        if (!CanPlay(fileName))
        {
            return;
        }

        var clip = Find(fileName, "/");
        if (clip is not null)
        {
            PlayTemp(clip, false, Vector3.Zero);
        }
    }

    /// <summary>
    /// Plays the named track of the "Level" sub-folder on a new voice that <see cref="StopBattle"/>
    /// can stop; nothing plays when every pooled voice is busy.
    /// </summary>
    public static void PlayBattle(string fileName)
    {
        if (!CanPlay(fileName))
        {
            return;
        }

        var clip = Find(fileName, "/Level/");
        if (clip is null || IdleVoice() is null)
        {
            return;
        }

        var temp = new SoundObj("TempAudio - " + clip.Name, instance!.parrentTransform);
        temp.aSource.Clip = clip;
        currentBattle = temp.aSource;
        temp.aSource.Play();
        Destroy(temp.voiceObject, clip.Length);
    }

    /// <summary>Stops the latest level track if its voice still exists.</summary>
    public static void StopBattle()
    {
        if (currentBattle.IsAlive())
        {
            currentBattle!.Stop();
        }
    }

    /// <summary>Caches a level track without playing it; ignores the switch and stays quiet when it is missing.</summary>
    public static void PreloadLevel(string fileName)
    {
        if (allSounds is null || instance is null || string.IsNullOrEmpty(fileName) || allSounds.ContainsKey(fileName))
        {
            return;
        }

        var clip = Clips.Load(instance.soundPath + "/Level/" + fileName);
        if (clip is not null)
        {
            allSounds.TryAdd(fileName, clip);
        }
    }

    /// <summary>Caches every clip of a folder (empty: <see cref="soundPath"/>); the first clip of a name wins.</summary>
    public static void LoadAllSounds(string path)
    {
        if (string.IsNullOrEmpty(path) && instance is not null)
        {
            path = instance.soundPath;
        }

        var clips = Clips.LoadAll(path);
        if (clips is null)
        {
            Log.Error("[LoadAllSounds] " + path + " is not correct!?");
            return;
        }

        foreach (var clip in clips)
        {
            allSounds?.TryAdd(clip.Name, clip);
        }
    }

    private static ClipLibrary Clips => AudioSystem.Current.Clips;

    private static bool CanPlay(string fileName)
    {
        if (instance is null || string.IsNullOrEmpty(fileName) || allSounds is null)
        {
            return false;
        }

        var toggle = instance.soundToggle;
        return toggle is null || (toggle.IsAlive() && toggle.IsOn);
    }

    /// <summary>The cached clip of a name, loaded from <see cref="soundPath"/> + <paramref name="folder"/> on first use.</summary>
    private static AudioClip? Find(string fileName, string folder)
    {
        // The path is only built on a miss, so a cached effect plays without allocating.
        if (!allSounds!.ContainsKey(fileName) && Clips.Load(instance!.soundPath + folder + fileName) is { } loaded)
        {
            allSounds.TryAdd(fileName, loaded);
        }

        if (allSounds.TryGetValue(fileName, out var clip))
        {
            return clip;
        }

        Log.Warning(TAG + " There is no sound file with the name [" + fileName + "] in any of the Resources folders.\n Check that the spelling of the fileName (without the extension) is correct or if the file exists in under a Resources folder");
        return null;
    }
}

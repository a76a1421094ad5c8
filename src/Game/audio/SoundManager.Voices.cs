using System.Numerics;
using Rubout.Engine.Audio;

namespace Rubout.Game.Audio;

public partial class SoundManager
{
    /// <summary>Plays a clip once on the first idle pooled voice, else on a temporary voice.</summary>
    public static void PlayTemp(AudioClip clip, bool setPos, Vector3 pos)
    {
        var voice = IdleVoice();
        if (voice is null)
        {
            PlayClipAt(clip, setPos, pos);
            return;
        }

        if (setPos)
        {
            voice.voiceObject.Transform.Position = pos;
        }

        voice.aSource.PlayOneShot(clip);
    }

    /// <summary>Plays a clip once on a new voice named "TempAudio - " + the clip, destroyed after the clip's length.</summary>
    public static void PlayClipAt(AudioClip clip, bool setPos, Vector3 pos)
    {
        var temp = new SoundObj("TempAudio - " + clip.Name, instance?.parrentTransform);
        if (setPos)
        {
            temp.voiceObject.Transform.Position = pos;
        }

        temp.aSource.PlayOneShot(clip);
        Destroy(temp.voiceObject, clip.Length);
    }

    /// <summary>Same as <see cref="Play"/>, for buttons to bind.</summary>
    public void UIPlay(string fileName) => Play(fileName);

    /// <summary>The sound switch changed: a click when it comes on, the level track stops when it goes off.</summary>
    public void ToggleSound(bool isOn)
    {
        if (isOn)
        {
            Play("sfx_click");
        }
        else
        {
            StopBattle();
        }
    }

    /// <summary>Makes the pooled voices, named "SoundObj", under <see cref="parrentTransform"/>.</summary>
    public void InitSoundObjTempList()
    {
        for (var i = 0; i < soundObjTempList; i++)
        {
            soundObjList.Add(new SoundObj("SoundObj", parrentTransform));
        }
    }

    /// <summary>Plays every cached clip at once (a debugging aid for the mix).</summary>
    public void TestComboSound()
    {
        if (allSounds is null)
        {
            return;
        }

        foreach (var key in allSounds.Keys.ToArray())
        {
            Play(key);
        }
    }

    protected override void Awake()
    {
        instance = this;
        parrentTransform = Transform;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    protected override void Start()
    {
        InitSoundObjTempList();
        if (loadAllSoundsAtStart)
        {
            LoadAllSounds(string.Empty);
        }

        if (soundToggle is not null)
        {
            soundToggle.OnValueChanged.AddListener(ToggleSound);
        }
        else
        {
            Log.Warning(TAG + " soundToggle NULL");
        }

        if (!string.IsNullOrEmpty(soundIntro) && (soundToggle is null || soundToggle.IsOn) && MusicManager.IsOn)
        {
            Play(soundIntro);
        }
    }

    private static SoundObj? IdleVoice()
    {
        foreach (var voice in soundObjList)
        {
            if (!voice.aSource.IsPlaying)
            {
                return voice;
            }
        }

        return null;
    }
}

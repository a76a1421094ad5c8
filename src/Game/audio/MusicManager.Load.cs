using System.Collections;
using Rubout.Engine.Audio;
using Rubout.Game.Data;

namespace Rubout.Game.Audio;

public partial class MusicManager
{
    /// <summary>The content folder tracks are loaded from by name.</summary>
    public const string TracksFolder = "tracks/";

    /// <summary>
    /// Loads a track and assigns it through <see cref="Init"/> (playing it when
    /// <paramref name="autoPlay"/>). An empty <paramref name="fileId"/> takes <see cref="defaultClip"/>.
    /// With <paramref name="downloadToPlay"/> and an address the track is fetched through the file
    /// store's download (<see cref="FileExtend.DOLoadAudio"/>), and taken from the content folder
    /// <see cref="TracksFolder"/> only if that fails; without it the content folder comes first and
    /// the address is the fall-back. <paramref name="actionOnDone"/> gets false when no track could be had.
    /// </summary>
    public static void Load(Action<bool>? actionOnDone, string fileId, string? fileUrl = null, bool autoPlay = true, bool downloadToPlay = false)
    {
        if (instance is not { } m)
        {
            actionOnDone?.Invoke(false);
            return;
        }

        if (string.IsNullOrEmpty(fileId))
        {
            DoPlay(string.Empty, autoPlay, actionOnDone);
            return;
        }

        m.StartCoroutine(m.LoadTrack(actionOnDone, fileId, fileUrl, autoPlay, downloadToPlay));
    }

    private IEnumerator LoadTrack(Action<bool>? actionOnDone, string fileId, string? fileUrl, bool autoPlay, bool downloadToPlay)
    {
        AudioClip? clip = null;
        var hasUrl = !string.IsNullOrEmpty(fileUrl);
        if (downloadToPlay && hasUrl)
        {
            yield return FileExtend.DOLoadAudio((c, _) => clip = c, fileUrl!);
        }

        if (clip is null)
        {
            yield return FileExtend.DOLoadRes<AudioClip>((c, _) => clip = c, TracksFolder + fileId);
        }

        if (clip is null && hasUrl && !downloadToPlay)
        {
            yield return FileExtend.DOLoadAudio((c, _) => clip = c, fileUrl!);
        }

        if (clip is null)
        {
            Log.Warning("[MusicManager] No track " + fileId);
            actionOnDone?.Invoke(false);
            yield break;
        }

        Init(actionOnDone, clip, autoPlay);
    }
}

using System.Collections;
using Rubout.Engine.Audio;

namespace Rubout.Game.Data;

public partial class FileExtend
{
    /// <summary>
    /// A routine that downloads a sound (WAV or OGG Vorbis) and calls <paramref name="result"/> with
    /// the clip and <see cref="FileStatus.Success"/>; with none and <see cref="FileStatus.Fail"/> on a
    /// network or HTTP error or a body that is no sound, or <see cref="FileStatus.TimeOut"/> after
    /// <see cref="StallSeconds"/> without progress. Progress goes to <see cref="OnProcessChanged"/> every frame.
    /// </summary>
    public static IEnumerator DOLoadAudio(Action<AudioClip?, FileStatus>? result, string url) =>
        DownloadWatched(url, "DOLoadAudio", (body, status) =>
        {
            if (status != FileStatus.Success)
            {
                result?.Invoke(null, status);
                return;
            }

            var name = Path.GetFileNameWithoutExtension(new Uri(url).AbsolutePath);
            var clip = ClipLibrary.Decode(string.IsNullOrEmpty(name) ? HideUrl(url) : name, body!);
            if (clip is null)
            {
                Log.Error("[FileHelper] DOLoadAudio: " + url + " is not a sound");
                result?.Invoke(null, FileStatus.Fail);
                return;
            }

            Log.Info("[FileHelper] DOLoadAudio:  " + url);
            result?.Invoke(clip, FileStatus.Success);
        });
}

using System.Collections;
using Rubout.Engine.Content;

namespace Rubout.Game.Data;

public partial class FileExtend
{
    /// <summary>
    /// A routine that loads a resource by its path below the world's content folder, with or
    /// without its extension, through the world's one <see cref="ResourceStore"/> (so the same
    /// extension rules and cache apply): a text (as <see cref="string"/> or its UTF-8
    /// <see cref="byte"/>s), a picture (as <see cref="Engine.Rendering.Texture"/>) or any other kind
    /// the store has a loader for, sounds (WAV, OGG, as <see cref="Engine.Audio.AudioClip"/>) among
    /// them. The file is read off the main thread; <paramref name="result"/>
    /// gets <see cref="FileStatus.NotFound"/> when there is no such resource (or it cannot be read),
    /// <see cref="FileStatus.Fail"/> for a kind the store does not load.
    /// </summary>
    public static IEnumerator DOLoadRes<T>(Action<T?, FileStatus> result, string fileName)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(result);
        var store = World.Require().Resources;
        if (!store.CanLoad<T>())
        {
            result(null, FileStatus.Fail);
            yield break;
        }

        if (store.Find<T>(fileName) is null)
        {
            result(null, FileStatus.NotFound);
            yield break;
        }

        var request = store.LoadAsync<T>(fileName);
        yield return request;
        result(request.Asset, request.Asset is null ? FileStatus.NotFound : FileStatus.Success);
    }
}

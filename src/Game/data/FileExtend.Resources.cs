using System.Collections;
using System.Text;
using Rubout.Engine.Rendering;

namespace Rubout.Game.Data;

public partial class FileExtend
{
    /// <summary>The folder of the resource store; the content shipped beside the program unless changed.</summary>
    public static string resourceRoot = DefaultResourceRoot;

    private static string DefaultResourceRoot => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>
    /// A routine that loads a resource by its path below the resource store, with or without its
    /// extension: a text (as <see cref="string"/> or its UTF-8 <see cref="byte"/>s) or a picture
    /// (as <see cref="Texture"/>). The file is read off the main thread; <paramref name="result"/>
    /// gets <see cref="FileStatus.NotFound"/> when there is no such resource, <see cref="FileStatus.Fail"/>
    /// for a kind the store does not load.
    /// </summary>
    public static IEnumerator DOLoadRes<T>(Action<T?, FileStatus> result, string fileName)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(result);
        if (typeof(T) != typeof(string) && typeof(T) != typeof(byte[]) && typeof(T) != typeof(Texture))
        {
            result(null, FileStatus.Fail);
            yield break;
        }

        var path = FindResource(fileName);
        if (path is null)
        {
            result(null, FileStatus.NotFound);
            yield break;
        }

        var read = File.ReadAllBytesAsync(path);
        while (!read.IsCompleted)
        {
            yield return null;
        }

        object? resource = !read.IsCompletedSuccessfully ? null
            : typeof(T) == typeof(string) ? Encoding.UTF8.GetString(read.Result)
            : typeof(T) == typeof(byte[]) ? read.Result
            : DecodeTexture(read.Result, fileName);
        result((T?)resource, resource is null ? FileStatus.NotFound : FileStatus.Success);
    }

    /// <summary>The file of a resource path, or none; a path that leaves the store is never looked up.</summary>
    private static string? FindResource(string fileName)
    {
        var root = Path.GetFullPath(resourceRoot);
        var full = Path.GetFullPath(Path.Combine(root, fileName));
        if (Path.IsPathRooted(fileName) || !full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            return null;
        }

        if (File.Exists(full))
        {
            return full;
        }

        var folder = Path.GetDirectoryName(full)!;
        return Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, Path.GetFileName(full) + ".*").Order(StringComparer.Ordinal).FirstOrDefault()
            : null;
    }
}

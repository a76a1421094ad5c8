using System.Collections.Concurrent;
using Rubout.Engine.Logging;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;

namespace Rubout.Engine.Content;

/// <summary>
/// Loads content by path relative to a content folder, with or without the file extension
/// ("Localization/texts" finds "Localization/texts.csv"): texts, bytes, textures and sprites (PNG,
/// JPEG, SVG, an SVG group as "file.svg#groupId"), singly, by folder or in the background.
/// Results are cached per path, type and scale for the life of the store (a world's, see
/// <see cref="World.Resources"/>); a missing or unreadable file is logged and gives null. Paths
/// cannot leave the content folder. Other kinds (audio) register their own loaders.
/// </summary>
/// <remarks>
/// A path without an extension tries the kind's extensions in order; a kind that declares none
/// (bytes) takes the first file of that name with any extension, in ordinal order.
/// </remarks>
public sealed class ResourceStore : IDisposable
{
    private readonly ConcurrentDictionary<(Type, string, float), object> _cache = new();
    private readonly ConcurrentDictionary<Type, (string[] Extensions, Func<string, float, object> Load)> _loaders = new();
    private readonly string _root;
    private readonly string _rootWithSeparator;

    public ResourceStore(string root)
    {
        _root = Path.GetFullPath(root).TrimEnd(Path.DirectorySeparatorChar);
        _rootWithSeparator = _root + Path.DirectorySeparatorChar;
        Register<string>(new[] { ".txt", ".csv", ".json", ".tsv", ".svg", ".xml" }, (path, _) => File.ReadAllText(path));
        Register<byte[]>(Array.Empty<string>(), (path, _) => File.ReadAllBytes(path));
        Register<Texture>(new[] { ".png", ".svg", ".jpg", ".jpeg" }, LoadTextureFile);
        Register<Sprite>(new[] { ".png", ".svg", ".jpg", ".jpeg" }, (path, scale) => new Sprite(LoadTextureFile(path, scale), pixelsPerUnit: 100f * scale, name: Path.GetFileNameWithoutExtension(path)));
        Register<Audio.AudioClip>(new[] { ".wav", ".ogg" }, (path, _) => Audio.ClipLibrary.Decode(path) ?? throw new InvalidDataException($"{Path.GetFileName(path)} is no sound the game can play."));
    }

    /// <summary>The content folder, absolute.</summary>
    public string Root => _root;

    /// <summary>Resources held in the cache.</summary>
    public int CachedCount => _cache.Count;

    /// <summary>The store of the running world.</summary>
    public static ResourceStore Current => World.Require().Resources;

    /// <summary>Adds (or replaces) how a type is read; the extensions are tried in order when a path has none.</summary>
    public void Register<T>(string[] extensions, Func<string, float, T> load)
        where T : class => _loaders[typeof(T)] = (extensions, (p, s) => load(p, s));

    /// <summary>Whether the store has a loader for the type.</summary>
    public bool CanLoad<T>()
        where T : class => _loaders.ContainsKey(typeof(T));

    /// <summary>The resource at a path, or null (logged) when it is missing or unreadable. SVG art is drawn at <paramref name="scale"/>.</summary>
    public T? Load<T>(string path, float scale = 1f)
        where T : class
    {
        if (!_loaders.TryGetValue(typeof(T), out var loader))
        {
            throw new NotSupportedException($"No loader for {typeof(T).Name}.");
        }

        var file = Resolve(path, loader.Extensions);
        if (file is null)
        {
            Log.Warning($"[Resources] Not found: {path}");
            return null;
        }

        try
        {
            return (T)_cache.GetOrAdd((typeof(T), file, scale), key => loader.Load(key.Item2, key.Item3));
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or System.Xml.XmlException or KeyNotFoundException)
        {
            Log.Error($"[Resources] Cannot read {path}: {e.Message}");
            return null;
        }
    }

    /// <summary>Every resource of the type directly in a folder, in name order.</summary>
    public T[] LoadAll<T>(string folder, float scale = 1f)
        where T : class
    {
        var dir = FullPath(folder);
        if (dir is null || !Directory.Exists(dir) || !_loaders.TryGetValue(typeof(T), out var loader))
        {
            return Array.Empty<T>();
        }

        return Directory.GetFiles(dir)
            .Where(f => loader.Extensions.Length == 0 || loader.Extensions.Contains(Path.GetExtension(f).ToLowerInvariant()))
            .OrderBy(f => f, StringComparer.Ordinal)
            .Select(f => Load<T>(Path.GetRelativePath(_root, f), scale))
            .OfType<T>()
            .ToArray();
    }

    /// <summary>Loads in the background; the request completes on the main thread, in the frame's queue step.</summary>
    public ResourceRequest<T> LoadAsync<T>(string path, float scale = 1f)
        where T : class
    {
        var request = new ResourceRequest<T>(path);
        var world = World.Require();
        Task.Run(() =>
        {
            T? result = null;
            try
            {
                result = Load<T>(path, scale);
            }
            finally
            {
                // Whatever went wrong, the request completes: a routine waiting on it must not hang.
                world.MainThread.Enqueue(() => request.Complete(result));
            }
        });
        return request;
    }

    /// <summary>An SVG group as its own texture, with where it lies in the picture.</summary>
    public SvgRaster? LoadSvgGroup(string path, string groupId, float scale = 1f)
    {
        var file = Resolve(path, new[] { ".svg" });
        if (file is null)
        {
            Log.Warning($"[Resources] Not found: {path}");
            return null;
        }

        try
        {
            return (SvgRaster)_cache.GetOrAdd((typeof(SvgRaster), file + "#" + groupId, scale),
                key => Static(SvgRasterizer.Rasterize(File.ReadAllText(file), key.Item3, groupId, Path.GetFileName(file))));
        }
        catch (Exception e) when (e is IOException or InvalidDataException or System.Xml.XmlException or KeyNotFoundException)
        {
            Log.Error($"[Resources] Cannot draw {path}#{groupId}: {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// The file a resource path names for a kind (see the remarks on the type), or null when there
    /// is none or the path would leave the content folder.
    /// </summary>
    public string? Find<T>(string path)
        where T : class =>
        _loaders.TryGetValue(typeof(T), out var loader) ? Resolve(path, loader.Extensions) : null;

    /// <summary>
    /// Drops one cached resource and frees the texture it made, for a picture that is done with for
    /// good (the launch picture once the splash is down); a later load reads it again. Whoever still
    /// draws it draws nothing from then on.
    /// </summary>
    public void Release<T>(string path, float scale = 1f)
        where T : class
    {
        if (Find<T>(path) is { } file && _cache.TryRemove((typeof(T), file, scale), out var value))
        {
            Free(value);
        }
    }

    /// <summary>Drops every cached resource and frees the textures it made.</summary>
    public void ClearCache()
    {
        foreach (var value in _cache.Values)
        {
            Free(value);
        }

        _cache.Clear();
    }

    private static void Free(object value)
    {
        switch (value)
        {
            case Texture t:
                t.Dispose();
                break;
            case Sprite s:
                s.Texture.Dispose();
                break;
            case SvgRaster r:
                r.Texture.Dispose();
                break;
        }
    }

    /// <summary>A world disposes its store with it: the cache goes, and with it the textures it made.</summary>
    public void Dispose() => ClearCache();

    /// <summary>Cached pictures are shared by whoever asks for them, so none may change them: a window keeps only its GPU copy.</summary>
    private static Texture LoadTextureFile(string file, float scale)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        var texture = Path.GetExtension(file).Equals(".svg", StringComparison.OrdinalIgnoreCase)
            ? SvgRasterizer.Rasterize(File.ReadAllText(file), scale, null, name).Texture
            : ImageDecoder.Decode(File.ReadAllBytes(file), name);
        texture.DropPixelsOnUpload = true;
        return texture;
    }

    private static SvgRaster Static(SvgRaster raster)
    {
        raster.Texture.DropPixelsOnUpload = true;
        return raster;
    }

    private string? Resolve(string path, string[] extensions)
    {
        var full = FullPath(path);
        if (full is null)
        {
            return null;
        }

        if (File.Exists(full))
        {
            return full;
        }

        if (extensions.Length > 0)
        {
            return extensions.Select(e => full + e).FirstOrDefault(File.Exists);
        }

        var folder = Path.GetDirectoryName(full)!;
        return Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, Path.GetFileName(full) + ".*").Order(StringComparer.Ordinal).FirstOrDefault()
            : null;
    }

    /// <summary>The absolute path under the content folder, or null when the path would lead outside it.</summary>
    private string? FullPath(string path)
    {
        if (string.IsNullOrWhiteSpace(path) || Path.IsPathRooted(path))
        {
            return null;
        }

        var full = Path.GetFullPath(Path.Combine(_root, path));
        return full.StartsWith(_rootWithSeparator, StringComparison.Ordinal) ? full : null;
    }
}

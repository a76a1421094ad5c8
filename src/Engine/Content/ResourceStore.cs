using System.Collections.Concurrent;
using Rubout.Engine.Logging;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;

namespace Rubout.Engine.Content;

/// <summary>
/// Loads content by path relative to the content folder, with or without the file extension
/// ("Localization/texts" finds "Localization/texts.csv"): texts, textures and sprites (PNG,
/// JPEG, SVG, an SVG group as "file.svg#groupId"), singly, by folder or in the background.
/// Results are cached per path, type and scale; a missing or unreadable file is logged and gives
/// null. Paths cannot leave the content folder. Other kinds (audio) register their own loaders.
/// </summary>
public static class ResourceStore
{
    private static readonly ConcurrentDictionary<(Type, string, float), object> Cache = new();
    private static readonly ConcurrentDictionary<Type, (string[] Extensions, Func<string, float, object> Load)> Loaders = new();

    static ResourceStore()
    {
        StaticState.Register(Cache.Clear);
        Register<string>(new[] { ".txt", ".csv", ".json", ".tsv", ".svg", ".xml" }, (path, _) => File.ReadAllText(path));
        Register<byte[]>(Array.Empty<string>(), (path, _) => File.ReadAllBytes(path));
        Register<Texture>(new[] { ".png", ".svg", ".jpg", ".jpeg" }, LoadTextureFile);
        Register<Sprite>(new[] { ".png", ".svg", ".jpg", ".jpeg" }, (path, scale) => new Sprite(LoadTextureFile(path, scale), pixelsPerUnit: 100f * scale, name: Path.GetFileNameWithoutExtension(path)));
    }

    /// <summary>Adds (or replaces) how a type is read; the extensions are tried in order when a path has none.</summary>
    public static void Register<T>(string[] extensions, Func<string, float, T> load)
        where T : class => Loaders[typeof(T)] = (extensions, (p, s) => load(p, s));

    /// <summary>The resource at a path, or null (logged) when it is missing or unreadable. SVG art is drawn at <paramref name="scale"/>.</summary>
    public static T? Load<T>(string path, float scale = 1f)
        where T : class
    {
        if (!Loaders.TryGetValue(typeof(T), out var loader))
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
            return (T)Cache.GetOrAdd((typeof(T), file, scale), key => loader.Load(key.Item2, key.Item3));
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or System.Xml.XmlException or KeyNotFoundException)
        {
            Log.Error($"[Resources] Cannot read {path}: {e.Message}");
            return null;
        }
    }

    /// <summary>Every resource of the type directly in a folder, in name order.</summary>
    public static T[] LoadAll<T>(string folder, float scale = 1f)
        where T : class
    {
        var dir = FullPath(folder);
        if (dir is null || !Directory.Exists(dir) || !Loaders.TryGetValue(typeof(T), out var loader))
        {
            return Array.Empty<T>();
        }

        return Directory.GetFiles(dir)
            .Where(f => loader.Extensions.Length == 0 || loader.Extensions.Contains(Path.GetExtension(f).ToLowerInvariant()))
            .OrderBy(f => f, StringComparer.Ordinal)
            .Select(f => Load<T>(Path.GetRelativePath(ContentPaths.Root, f), scale))
            .OfType<T>()
            .ToArray();
    }

    /// <summary>Loads in the background; the request completes on the main thread, in the frame's queue step.</summary>
    public static ResourceRequest<T> LoadAsync<T>(string path, float scale = 1f)
        where T : class
    {
        var request = new ResourceRequest<T>(path);
        var world = World.Require();
        Task.Run(() =>
        {
            var result = Load<T>(path, scale);
            world.MainThread.Enqueue(() => request.Complete(result));
        });
        return request;
    }

    /// <summary>An SVG group as its own texture, with where it lies in the picture.</summary>
    public static SvgRaster? LoadSvgGroup(string path, string groupId, float scale = 1f)
    {
        var file = Resolve(path, new[] { ".svg" });
        if (file is null)
        {
            Log.Warning($"[Resources] Not found: {path}");
            return null;
        }

        try
        {
            return (SvgRaster)Cache.GetOrAdd((typeof(SvgRaster), file + "#" + groupId, scale),
                key => SvgRasterizer.Rasterize(File.ReadAllText(file), key.Item3, groupId, Path.GetFileName(file)));
        }
        catch (Exception e) when (e is IOException or InvalidDataException or System.Xml.XmlException or KeyNotFoundException)
        {
            Log.Error($"[Resources] Cannot draw {path}#{groupId}: {e.Message}");
            return null;
        }
    }

    /// <summary>Drops every cached resource (textures already on the GPU stay until their owner frees them).</summary>
    public static void ClearCache() => Cache.Clear();

    private static Texture LoadTextureFile(string file, float scale)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        return Path.GetExtension(file).Equals(".svg", StringComparison.OrdinalIgnoreCase)
            ? SvgRasterizer.Rasterize(File.ReadAllText(file), scale, null, name).Texture
            : ImageDecoder.Decode(File.ReadAllBytes(file), name);
    }

    private static string? Resolve(string path, string[] extensions)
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

        return extensions.Select(e => full + e).FirstOrDefault(File.Exists);
    }

    /// <summary>The absolute path under the content folder, or null when the path would lead outside it.</summary>
    private static string? FullPath(string path)
    {
        if (string.IsNullOrWhiteSpace(path) || Path.IsPathRooted(path))
        {
            return null;
        }

        var root = Path.GetFullPath(ContentPaths.Root);
        var full = Path.GetFullPath(Path.Combine(root, path));
        return full.StartsWith(root.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }
}

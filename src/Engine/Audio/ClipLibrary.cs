using Rubout.Engine.Logging;

namespace Rubout.Engine.Audio;

/// <summary>
/// Loads audio clips from the content folder by resource path: "Sounds/Hint" finds
/// "Sounds/Hint.wav" (or ".ogg"). Paths may not leave the content folder. Each call decodes
/// the file again; callers keep the clips they want to reuse.
/// </summary>
public sealed class ClipLibrary
{
    private static readonly string[] Extensions = { ".wav", ".ogg" };
    private readonly string _root;

    public ClipLibrary(string root)
    {
        _root = Path.GetFullPath(root);
    }

    public string Root => _root;

    /// <summary>One clip by resource path without extension, or null when there is none (or it cannot be read).</summary>
    public AudioClip? Load(string path)
    {
        var basePath = Resolve(path);
        if (basePath is null)
        {
            return null;
        }

        foreach (var ext in Extensions)
        {
            var file = basePath + ext;
            if (File.Exists(file))
            {
                return Decode(file);
            }
        }

        return null;
    }

    /// <summary>
    /// Every clip of a folder and its sub-folders: the folder's own files first, by name, then each
    /// sub-folder in name order. Null when the folder does not exist; unreadable files are skipped.
    /// </summary>
    public AudioClip[]? LoadAll(string folder)
    {
        var dir = Resolve(folder);
        if (dir is null || !Directory.Exists(dir))
        {
            return null;
        }

        var clips = new List<AudioClip>();
        Collect(dir, clips);
        return clips.ToArray();
    }

    /// <summary>
    /// Decodes a sound held in memory (a download, say) by what its bytes start with: OGG Vorbis or
    /// WAV; null (and an error line) when it is neither or is damaged.
    /// </summary>
    public static AudioClip? Decode(string name, byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        try
        {
            if (bytes.AsSpan().StartsWith("OggS"u8))
            {
                using var stream = new MemoryStream(bytes, writable: false);
                return OggReader.Read(name, stream);
            }

            if (bytes.Length > WavReader.MaxBytes)
            {
                throw new InvalidDataException($"{name}: WAV data is too large.");
            }

            return WavReader.Read(name, bytes);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or ArgumentException)
        {
            Log.Error($"[Audio] Cannot decode {name}: {e.Message}");
            return null;
        }
    }

    /// <summary>Decodes one file by its extension; null (and an error line) when it cannot be read.</summary>
    public static AudioClip? Decode(string file)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        try
        {
            if (file.EndsWith(".ogg", StringComparison.OrdinalIgnoreCase))
            {
                using var stream = File.OpenRead(file);
                return OggReader.Read(name, stream);
            }

            // Decoded when first played: loading every sound at start costs only their headers.
            return WavReader.ReadDeferred(name, file);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error($"[Audio] Cannot read {file}: {e.Message}");
            return null;
        }
    }

    private static void Collect(string dir, List<AudioClip> clips)
    {
        var files = Directory.GetFiles(dir)
            .Where(f => Extensions.Contains(Path.GetExtension(f), StringComparer.OrdinalIgnoreCase))
            .OrderBy(f => f, StringComparer.Ordinal);
        foreach (var file in files)
        {
            if (Decode(file) is { } clip)
            {
                clips.Add(clip);
            }
        }

        foreach (var sub in Directory.GetDirectories(dir).OrderBy(d => d, StringComparer.Ordinal))
        {
            Collect(sub, clips);
        }
    }

    private string? Resolve(string path)
    {
        if (string.IsNullOrWhiteSpace(path) || Path.IsPathRooted(path))
        {
            return null;
        }

        var full = Path.GetFullPath(Path.Combine(_root, path.Replace('\\', '/').Trim('/')));
        var inside = full == _root || full.StartsWith(_root + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        return inside ? full : null;
    }
}

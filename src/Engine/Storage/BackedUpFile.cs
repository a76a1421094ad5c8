using System.Globalization;
using Rubout.Engine.Logging;
using Rubout.Engine.Timing;

namespace Rubout.Engine.Storage;

/// <summary>
/// A file that must never be lost: each write goes through <see cref="AtomicFile"/> and keeps
/// rotating backups; a load takes the newest copy that decodes, and moves a damaged primary aside
/// (never deleting it) so the next write cannot rotate it over a good backup.
/// </summary>
public static class BackedUpFile
{
    /// <summary>How many previous versions a write keeps (".bak1" newest).</summary>
    public const int Backups = 3;

    /// <summary>How many damaged files are kept aside; older ones are removed.</summary>
    public const int KeptAside = 3;

    /// <summary>Replaces the file atomically, keeping <see cref="Backups"/> previous versions. Throws on failure; the old file then stands.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content) => AtomicFile.WriteAllBytes(path, content, Backups);

    /// <summary>The primary and its backups, newest first.</summary>
    public static IEnumerable<string> Copies(string path)
    {
        yield return path;
        for (var n = 1; n <= Backups; n++)
        {
            yield return AtomicFile.BackupPath(path, n);
        }
    }

    public static bool AnyExists(string path) => Copies(path).Any(File.Exists);

    /// <summary>Deletes the file and its backups (not the copies kept aside).</summary>
    public static void DeleteAll(string path)
    {
        foreach (var copy in Copies(path))
        {
            File.Delete(copy);
        }
    }

    /// <summary>
    /// Reads the newest copy that <paramref name="decode"/> accepts. Files over
    /// <paramref name="maxBytes"/> are refused unread. Decoding failures must be thrown as
    /// <see cref="InvalidDataException"/>; reading failures are <see cref="IOException"/>.
    /// Returns null and the reasons when no copy exists or none decodes.
    /// </summary>
    public static LoadOutcome<T> Load<T>(string path, long maxBytes, Func<ReadOnlyMemory<byte>, T> decode)
        where T : class
    {
        RemoveStaleTemps(path);
        var rejected = new List<string>();
        var primaryBad = false;
        foreach (var copy in Copies(path))
        {
            if (!File.Exists(copy))
            {
                continue;
            }

            try
            {
                var length = new FileInfo(copy).Length;
                if (length > maxBytes)
                {
                    throw new InvalidDataException($"{length} bytes is more than a save can hold ({maxBytes}).");
                }

                var value = decode(File.ReadAllBytes(copy));
                if (primaryBad)
                {
                    KeepAside(path);
                }

                return new LoadOutcome<T>(value, copy, rejected);
            }
            catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
            {
                rejected.Add(Path.GetFileName(copy) + ": " + e.Message);
                primaryBad |= copy == path;
            }
        }

        if (primaryBad)
        {
            KeepAside(path);
        }

        return new LoadOutcome<T>(null, null, rejected);
    }

    private static void KeepAside(string path)
    {
        try
        {
            var aside = $"{path}.bad-{SystemWallClock.Current.UtcNow.ToString("yyyyMMddHHmmssfff", CultureInfo.InvariantCulture)}";
            File.Move(path, aside, overwrite: true);
            Log.Warning($"[Storage] Damaged {Path.GetFileName(path)} kept aside as {Path.GetFileName(aside)}");
            var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
            foreach (var old in Directory.GetFiles(folder, Path.GetFileName(path) + ".bad-*").Order(StringComparer.Ordinal).SkipLast(KeptAside))
            {
                File.Delete(old);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Storage] Cannot move the damaged {path} aside: {e.Message}");
        }
    }

    private static void RemoveStaleTemps(string path)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full)!;
        if (!Directory.Exists(folder))
        {
            return;
        }

        // Writers that died between writing and renaming leave their temp files; ours never outlive a write.
        var mine = $".{Path.GetFileName(full)}.{Environment.ProcessId}.";
        foreach (var temp in Directory.GetFiles(folder, $".{Path.GetFileName(full)}.*.tmp"))
        {
            if (!Path.GetFileName(temp).StartsWith(mine, StringComparison.Ordinal))
            {
                try
                {
                    File.Delete(temp);
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                }
            }
        }
    }
}

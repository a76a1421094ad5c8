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

    /// <summary>
    /// Replaces the file atomically, keeping <see cref="Backups"/> previous versions. The previous
    /// file only becomes a backup when <paramref name="verify"/> (if given) accepts its bytes; one it
    /// refuses (throwing as a decoder does for <see cref="Load{T}"/>) is kept aside instead, so no
    /// damaged copy pushes a good backup out. Throws on failure; the old file and backups then stand.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content, Action<ReadOnlyMemory<byte>>? verify = null)
    {
        Func<string, bool>? worthKeeping = verify is null ? null : current =>
        {
            if (Verify(current, verify) is not { } kind)
            {
                return true;
            }

            KeepAside(current, kind);
            return false;
        };
        AtomicFile.WriteAllBytes(path, content, Backups, worthKeeping);
    }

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
    /// <see cref="InvalidDataException"/> (<see cref="NewerFormatException"/> for a file from a later
    /// build); reading failures are <see cref="IOException"/>. Every damaged copy, primary or backup,
    /// is moved aside as ".bad-TIME" so no later write rotates it over a good one; a copy from a
    /// later build is moved aside as ".newer-TIME" and never removed. Every copy is checked, not only
    /// up to the first good one: a damaged backup found only when it is needed is found too late.
    /// Returns null and the reasons
    /// when no copy exists or none decodes.
    /// </summary>
    public static LoadOutcome<T> Load<T>(string path, long maxBytes, Func<ReadOnlyMemory<byte>, T> decode)
        where T : class
    {
        RemoveStaleTemps(path);
        var rejected = new List<string>();
        var damaged = new List<string>();
        var newer = new List<string>();
        var unreadable = 0;
        T? found = null;
        string? source = null;
        foreach (var copy in Copies(path))
        {
            if (!File.Exists(copy))
            {
                continue;
            }

            try
            {
                var value = decode(ReadCapped(copy, maxBytes));
                if (found is null)
                {
                    found = value;
                    source = copy;
                }
            }
            catch (NewerFormatException e)
            {
                rejected.Add(Path.GetFileName(copy) + ": " + e.Message);
                newer.Add(copy);
            }
            catch (InvalidDataException e)
            {
                rejected.Add(Path.GetFileName(copy) + ": " + e.Message);
                damaged.Add(copy);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Unreadable is not damaged: the file stays where it is for the next start.
                rejected.Add(Path.GetFileName(copy) + ": " + e.Message);
                unreadable++;
            }
        }

        var keptNewer = newer.Select(copy => KeepAside(copy, Newer)).OfType<string>().ToList();
        foreach (var copy in damaged)
        {
            KeepAside(copy, Damaged);
        }

        return new LoadOutcome<T>(found, source, rejected) { KeptNewer = keptNewer, Unreadable = unreadable };
    }

    private const string Damaged = "bad";
    private const string Newer = "newer";

    private static ReadOnlyMemory<byte> ReadCapped(string copy, long maxBytes)
    {
        var length = new FileInfo(copy).Length;
        if (length > maxBytes)
        {
            throw new InvalidDataException($"{length} bytes is more than a save can hold ({maxBytes}).");
        }

        if (length == 0)
        {
            throw new InvalidDataException("The file is empty.");
        }

        return File.ReadAllBytes(copy);
    }

    /// <summary>Null when the copy is fit to be a backup, else how to keep it aside.</summary>
    private static string? Verify(string copy, Action<ReadOnlyMemory<byte>> verify)
    {
        try
        {
            verify(File.ReadAllBytes(copy));
            return null;
        }
        catch (NewerFormatException)
        {
            return Newer;
        }
        catch (InvalidDataException)
        {
            return Damaged;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Cannot tell: keep it as a backup rather than risk dropping a good copy.
            return null;
        }
    }

    /// <summary>Moves a copy aside as "NAME.KIND-TIME"; damaged ones beyond <see cref="KeptAside"/> per name are removed, newer ones never.</summary>
    private static string? KeepAside(string copy, string kind)
    {
        try
        {
            var aside = $"{copy}.{kind}-{SystemWallClock.Current.UtcNow.ToString("yyyyMMddHHmmssfff", CultureInfo.InvariantCulture)}";
            File.Move(copy, aside, overwrite: false);
            Log.Warning(kind == Newer
                ? $"[Storage] {Path.GetFileName(copy)} was written by a newer version of the game; kept aside as {Path.GetFileName(aside)} and never overwritten"
                : $"[Storage] Damaged {Path.GetFileName(copy)} kept aside as {Path.GetFileName(aside)}");
            if (kind == Damaged)
            {
                var folder = Path.GetDirectoryName(Path.GetFullPath(copy))!;
                foreach (var old in Directory.GetFiles(folder, Path.GetFileName(copy) + ".bad-*").Order(StringComparer.Ordinal).SkipLast(KeptAside))
                {
                    File.Delete(old);
                }
            }

            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Storage] Cannot move {copy} aside: {e.Message}");
            return null;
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

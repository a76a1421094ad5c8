namespace Rubout.Engine.Storage;

/// <summary>
/// Writes files so that a crash or a full disk never leaves a half-written file in place: the new
/// content goes to a file beside the target, is flushed to disk, and is then renamed over it.
/// </summary>
public static class AtomicFile
{
    /// <summary>The name of the n-th backup (1 = newest) that <see cref="WriteAllBytes"/> keeps.</summary>
    public static string BackupPath(string path, int n) => $"{path}.bak{n}";

    /// <summary>
    /// Replaces <paramref name="path"/> with <paramref name="content"/> atomically. With
    /// <paramref name="keepBackups"/> above 0 the previous content is kept as ".bak1", older ones
    /// shifted up to ".bakN". On failure the previous file is untouched and the error is thrown.
    /// </summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> content, int keepBackups = 0)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full)!;
        Directory.CreateDirectory(folder);
        var temp = Path.Combine(folder, $".{Path.GetFileName(full)}.{Environment.ProcessId}.{Guid.NewGuid():N}.tmp");
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None, 4096, FileOptions.WriteThrough))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            if (keepBackups > 0 && File.Exists(full))
            {
                RotateBackups(full, keepBackups);
            }

            File.Move(temp, full, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    public static void WriteAllText(string path, string text, int keepBackups = 0) =>
        WriteAllBytes(path, System.Text.Encoding.UTF8.GetBytes(text), keepBackups);

    private static void RotateBackups(string full, int keep)
    {
        TryDelete(BackupPath(full, keep));
        for (var n = keep - 1; n >= 1; n--)
        {
            var from = BackupPath(full, n);
            if (File.Exists(from))
            {
                File.Move(from, BackupPath(full, n + 1), overwrite: true);
            }
        }

        // A copy, not a move: the target must exist at every moment so a reader never finds nothing.
        File.Copy(full, BackupPath(full, 1), overwrite: true);
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}

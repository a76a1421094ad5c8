namespace Rubout.Engine.Storage;

/// <summary>
/// Writes files so that a crash, a power cut or a full disk never leaves a half-written file in
/// place: the new content goes to a file beside the target, is flushed to disk, and is then renamed
/// over it; the folder is flushed after the rename so the rename itself survives a power cut.
/// </summary>
public static class AtomicFile
{
    /// <summary>The name of the n-th backup (1 = newest) that <see cref="WriteAllBytes"/> keeps.</summary>
    public static string BackupPath(string path, int n) => $"{path}.bak{n}";

    /// <summary>
    /// Replaces <paramref name="path"/> with <paramref name="content"/> atomically. With
    /// <paramref name="keepBackups"/> above 0 the previous content is kept as ".bak1", older ones
    /// shifted up to ".bakN", but only once the new content is safely on disk, and only when
    /// <paramref name="worthKeeping"/> (if given) accepts the previous file: an empty or unreadable
    /// copy is never rotated in over good backups. On failure the previous file and its backups are
    /// as they were and the error is thrown.
    /// </summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> content, int keepBackups = 0, Func<string, bool>? worthKeeping = null)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full)!;
        Directory.CreateDirectory(folder);
        var temp = Path.Combine(folder, $".{Path.GetFileName(full)}.{Environment.ProcessId}.{Guid.NewGuid():N}.tmp");
        var moves = new List<(string From, string To)>();
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None, 4096, FileOptions.WriteThrough))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            // Renames only from here on: they need no free space, so a full disk cannot leave a
            // backup half-copied, and each one is undone if a later step fails.
            if (keepBackups > 0 && File.Exists(full) && new FileInfo(full).Length > 0 && (worthKeeping?.Invoke(full) ?? true))
            {
                RotateBackups(full, keepBackups, moves);
            }

            File.Move(temp, full, overwrite: true);
            FolderFlush.Flush(folder);
            TryDelete(DroppedPath(full));
        }
        catch
        {
            Undo(moves);
            TryDelete(temp);
            throw;
        }
    }

    public static void WriteAllText(string path, string text, int keepBackups = 0) =>
        WriteAllBytes(path, System.Text.Encoding.UTF8.GetBytes(text), keepBackups);

    private static void RotateBackups(string full, int keep, List<(string From, string To)> moves)
    {
        // The oldest backup is only set aside here and deleted once the new file stands, so a
        // failed write can put every copy back where it was.
        var oldest = BackupPath(full, keep);
        if (File.Exists(oldest))
        {
            Move(oldest, DroppedPath(full), moves);
        }

        for (var n = keep - 1; n >= 1; n--)
        {
            var from = BackupPath(full, n);
            if (File.Exists(from))
            {
                Move(from, BackupPath(full, n + 1), moves);
            }
        }

        // Between this move and the final rename the primary is absent for an instant; a reader then
        // finds ".bak1", which holds exactly what the primary held.
        Move(full, BackupPath(full, 1), moves);
    }

    private static string DroppedPath(string full) => full + ".dropped";

    private static void Move(string from, string to, List<(string From, string To)> moves)
    {
        File.Move(from, to, overwrite: true);
        moves.Add((from, to));
    }

    private static void Undo(List<(string From, string To)> moves)
    {
        for (var i = moves.Count - 1; i >= 0; i--)
        {
            try
            {
                File.Move(moves[i].To, moves[i].From, overwrite: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
            }
        }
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

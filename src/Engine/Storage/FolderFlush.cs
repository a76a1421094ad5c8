using System.Runtime.InteropServices;

namespace Rubout.Engine.Storage;

/// <summary>
/// Flushes a folder's entries to disk. A rename is only durable once the folder that holds it is
/// flushed; without that a power cut right after a save can bring back the old name, or an empty
/// file behind the new one. Windows makes renames durable with the file, so there it does nothing.
/// </summary>
internal static class FolderFlush
{
    private const int ReadOnlyDirectory = 0x10000; // O_RDONLY | O_DIRECTORY on Linux

    /// <summary>Best effort: a folder that cannot be flushed is no reason to fail a save that is already in place.</summary>
    public static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        try
        {
            var fd = Open(folder, OperatingSystem.IsLinux() ? ReadOnlyDirectory : 0);
            if (fd < 0)
            {
                return;
            }

            _ = Sync(fd);
            _ = Close(fd);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int Sync(int fd);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int fd);
}

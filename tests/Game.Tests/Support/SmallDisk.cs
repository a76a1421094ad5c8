using System.Diagnostics;

namespace Rubout.Game.Tests.Support;

/// <summary>
/// A real, size-limited file system (a tmpfs mount) for the full-disk and read-only cases. Mounting
/// needs root; where the tests cannot mount, <see cref="TryMount"/> says so and the row is reported
/// as not run in its output rather than passing by pretending.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    private SmallDisk(string root) => Root = root;

    public string Root { get; }

    public static SmallDisk? TryMount(int kilobytes)
    {
        var root = Directory.CreateTempSubdirectory("rubout-disk-").FullName;
        if (Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", root) != 0)
        {
            Directory.Delete(root);
            Console.WriteLine("SmallDisk: cannot mount a tmpfs here (not root?): the full-disk and read-only rows did not run.");
            return null;
        }

        return new SmallDisk(root);
    }

    public void ReadOnly(bool on) => Check(Run("mount", "-o", on ? "remount,ro" : "remount,rw", Root));

    /// <summary>Fills the disk to the last byte, then gives back <paramref name="leaveBytes"/>.</summary>
    public void FillLeaving(long leaveBytes)
    {
        var filler = Path.Combine(Root, "filler");
        using var stream = new FileStream(filler, FileMode.Append);
        var chunk = new byte[4096];
        try
        {
            while (true)
            {
                stream.Write(chunk);
                stream.Flush();
            }
        }
        catch (IOException)
        {
            // Full.
        }

        stream.SetLength(Math.Max(0, stream.Length - leaveBytes));
    }

    public void Dispose()
    {
        Run("umount", "-l", Root);
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private static void Check(int code)
    {
        if (code != 0)
        {
            throw new InvalidOperationException("mount failed with " + code);
        }
    }

    private static int Run(string file, params string[] args)
    {
        var info = new ProcessStartInfo(file) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in args)
        {
            info.ArgumentList.Add(a);
        }

        try
        {
            using var p = Process.Start(info)!;
            p.WaitForExit();
            return p.ExitCode;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return -1;
        }
    }
}

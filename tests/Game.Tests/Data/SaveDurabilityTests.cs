using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Rubout.Game.Tests.Data;

/// <summary>
/// Fault 6: a power cut right after a save must find the new file, never an empty one behind a
/// completed rename. The order of the system calls of a real saving process shows it: the new
/// file is flushed before it is renamed, and the folder after.
/// </summary>
public sealed partial class SaveDurabilityTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("rubout-durable-").FullName;

    public void Dispose() => Support.TempRoot.Delete(_root);

    [Fact]
    public void EachSaveFlushesTheFileBeforeTheRenameAndTheFolderAfterIt()
    {
        var trace = Path.Combine(_root, "trace");
        var info = new ProcessStartInfo("strace") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { "-f", "-y", "-e", "trace=fsync,fdatasync,rename,renameat,renameat2", "-o", trace, "dotnet", Path.Combine(AppContext.BaseDirectory, "Rubout.SaveStress.dll"), Path.Combine(_root, "game"), "1", "3" })
        {
            info.ArgumentList.Add(a);
        }

        Process process;
        try
        {
            process = Process.Start(info)!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Console.WriteLine("strace is not installed: the durability row did not run.");
            return;
        }

        using (process)
        {
            process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            Assert.Equal(0, process.ExitCode);
        }

        var data = Path.Combine(_root, "game", "data");
        var calls = File.ReadAllLines(trace).Where(l => l.Contains(data, StringComparison.Ordinal)).ToList();
        var swaps = calls.Select((line, i) => (line, i)).Where(c => SwapIn().IsMatch(c.line)).ToList();
        Assert.Equal(3, swaps.Count);
        for (var n = 0; n < swaps.Count; n++)
        {
            var (line, at) = swaps[n];
            var upTo = n + 1 < swaps.Count ? swaps[n + 1].i : calls.Count;
            var temp = SwapIn().Match(line).Groups["temp"].Value;
            Assert.Contains(calls.Take(at), c => c.Contains("fsync(", StringComparison.Ordinal) && c.Contains(temp + ">", StringComparison.Ordinal));
            Assert.Contains(calls.Take(upTo).Skip(at + 1), c => c.Contains("fsync(", StringComparison.Ordinal) && c.Contains("<" + data + ">", StringComparison.Ordinal));
        }
    }

    // Busy threads make strace split a call over two lines ("<unfinished ...>"): match its first half.
    [GeneratedRegex("""rename\w*\(.*"(?<temp>[^"]*\.tmp)", .*"[^"]*/GameData\.gd"[,) <]""")]
    private static partial Regex SwapIn();
}

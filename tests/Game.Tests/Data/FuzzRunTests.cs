using System.Diagnostics;

namespace Rubout.Game.Tests.Data;

/// <summary>
/// The short run of the fuzz tool (tools/Fuzz): mutated level files, level art and save files,
/// seeded, and not one exception may escape the readers other than their own refusal.
/// </summary>
public sealed class FuzzRunTests
{
    [Fact]
    public void MutatedLevelsArtAndSavesAreRefusedOrReadNeverCrash()
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "Rubout.Fuzz.dll"), "--count", "1500", "--seed", "424242", "--content", Path.Combine(AppContext.BaseDirectory, "content") })
        {
            info.ArgumentList.Add(a);
        }

        using var process = Process.Start(info)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, output);
        Assert.Contains("3000 mutations, 0 unchecked exceptions", output, StringComparison.Ordinal);
    }
}

using System.Diagnostics;

namespace Rubout.Game.Tests.Data;

/// <summary>
/// The short run of the kill stress tool (tools/KillStress runs a thousand kills): a game that
/// loads, wins, saves and quits over and over is killed at random moments, and every kill must
/// leave the last completed save, or the one being written, on disk.
/// </summary>
public sealed class KillStressTests
{
    [Fact]
    public void KillsAcrossSavesLoadsAndQuitsLoseNoProgress()
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "Rubout.KillStress.dll"), "--kills", "40", "--seed", "20261224", "--max-delay-ms", "400" })
        {
            info.ArgumentList.Add(a);
        }

        using var process = Process.Start(info)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, output);
        Assert.Contains(" 0 lost,", output, StringComparison.Ordinal);
    }
}

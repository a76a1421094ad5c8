using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Rubout.Engine.Tests.Audio;

/// <summary>
/// The raylib device in a process of its own (ALSA reads its configuration once per process):
/// with ALSA's null device it must start and mix the sound it was asked for; with no usable
/// device the program must carry on silently with exactly one warning.
/// </summary>
public sealed partial class RaylibDeviceTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("rubout-alsa-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void WithTheNullDeviceTheDeviceStartsAndPlays()
    {
        var (output, probe) = RunProbe("pcm.!default { type null }\n");

        Assert.Equal("True", probe["started"]);
        Assert.Equal("1", probe["sounds"]);
        Assert.True(long.Parse(probe["frames"]) > 0, output);
        Assert.Equal(0.5, double.Parse(probe["peak"], System.Globalization.CultureInfo.InvariantCulture), 2);
        Assert.Contains("[Audio] Device started", output);
        Assert.DoesNotContain("[WRN]", output);
    }

    [Fact]
    public void WithoutADeviceItRunsSilentlyWithOneWarning()
    {
        var (output, probe) = RunProbe("pcm.!default { type hw card 99 }\n");

        Assert.Equal("False", probe["started"]);
        Assert.Equal("0", probe["frames"]);
        var warnings = output.Split('\n').Where(l => l.Contains("[WRN]", StringComparison.Ordinal)).ToArray();
        Assert.EndsWith("[WRN] [Audio] No audio device could be opened; the game runs without sound.", Assert.Single(warnings).Trim());
        // ALSA's own complaints are kept off the console.
        Assert.DoesNotContain("ALSA lib", output);
    }

    private (string Output, Dictionary<string, string> Probe) RunProbe(string alsaConfig)
    {
        var config = Path.Combine(_dir, "asound.conf");
        File.WriteAllText(config, alsaConfig);
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(ProbePath());
        // Only this configuration counts: no system or user ALSA files, no sound server.
        info.Environment["ALSA_CONFIG_PATH"] = config;
        info.Environment["PULSE_SERVER"] = "unix:" + Path.Combine(_dir, "no-server");
        info.Environment["HOME"] = _dir;
        using var process = Process.Start(info)!;
        var stderr = process.StandardError.ReadToEndAsync();
        var stdout = process.StandardOutput.ReadToEnd();
        Assert.True(process.WaitForExit(30_000), "the probe did not finish");
        var output = stdout + stderr.Result;
        Assert.True(process.ExitCode == 0, output);
        var line = output.Split('\n').Single(l => l.StartsWith("PROBE ", StringComparison.Ordinal));
        var values = Pair().Matches(line).ToDictionary(m => m.Groups[1].Value, m => m.Groups[2].Value);
        return (output, values);
    }

    private static string ProbePath()
    {
        // The probe builds beside the tests: same configuration, its own output folder.
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        var framework = here.Name;
        var configuration = here.Parent!.Name;
        var repo = here;
        while (repo is not null && !File.Exists(Path.Combine(repo.FullName, "Rubout.slnx")))
        {
            repo = repo.Parent;
        }

        Assert.NotNull(repo);
        var path = Path.Combine(repo.FullName, "tests", "AudioProbe", "bin", configuration, framework, "Rubout.AudioProbe.dll");
        Assert.True(File.Exists(path), "probe not built: " + path);
        return path;
    }

    [GeneratedRegex(@"(\w+)=(\S+)")]
    private static partial Regex Pair();
}

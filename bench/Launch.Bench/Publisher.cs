/*
 * Supplies the paths of the two executables, publishing with the dotnet command whichever one the
 * options leave out. Programs finds the repository root first, since both the project folders and
 * the output folder are built from it.
 */
using System.Diagnostics;

namespace Rubout.Launch.Bench;

/// <summary>The two programs to launch: as given, or published here as a player's copy is.</summary>
internal static class Publisher
{
    public static (string Game, string Empty) Programs(Options options)
    {
        var root = RepositoryRoot();
        var output = Path.Combine(root, "bench", "Launch.Bench", "bin", "published");
        var game = options.Game ?? Publish(Path.Combine(root, "src", "Desktop"), Path.Combine(output, "game"), "Rubout", options.PublishArguments);
        var empty = options.Empty ?? Publish(Path.Combine(root, "bench", "EmptyWindow"), Path.Combine(output, "empty"), "EmptyWindow", []);
        return (game, empty);
    }

    /// <summary>
    /// Runs dotnet publish to its end and returns the path of the executable, which has no
    /// extension on linux-x64. The extra arguments come last on the command line.
    /// </summary>
    private static string Publish(string project, string output, string program, IEnumerable<string> extra)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false };
        foreach (var a in new[] { "publish", project, "-c", "Release", "-r", "linux-x64", "--self-contained", "-o", output, "-v", "quiet", "-nologo" }.Concat(extra))
        {
            start.ArgumentList.Add(a);
        }

        Console.WriteLine($"Publishing {Path.GetFileName(project)} {string.Join(' ', extra)}");
        using var process = Process.Start(start)!;
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            // The output folder is the same on every run, so going on after a failure could
            // measure a program left there by an earlier publish.
            throw new InvalidOperationException($"Publishing {project} failed with code {process.ExitCode}.");
        }

        return Path.Combine(output, program);
    }

    private static string RepositoryRoot()
    {
        // Climbs from the folder of the running binary, not the current directory, until a parent
        // holds the solution file.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Rubout.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new InvalidOperationException("Run the benchmark from inside the repository, or pass --game and --empty.");
    }
}

namespace Rubout.Desktop.Tests.Support;

/// <summary>
/// The game program the window tests start: the build beside the tests, or, when RUBOUT_GAME names
/// one, a published program (as a player installs it, trimmed and precompiled), so the same walks
/// through the screens catch anything publishing left out.
/// </summary>
public static class GameProgram
{
    /// <summary>The published program to run instead of the build beside the tests, if any.</summary>
    public static string? Published => Environment.GetEnvironmentVariable("RUBOUT_GAME") is { Length: > 0 } path ? Path.GetFullPath(path) : null;

    /// <summary>The command that starts the game, and the arguments that come before the game's own.</summary>
    public static (string Command, string[] Leading) Start =>
        Published is { } program ? (program, []) : ("dotnet", [Path.Combine(AppContext.BaseDirectory, "Rubout.dll")]);

    /// <summary>The start of a shell command line that runs the game, quoted.</summary>
    public static string ShellCommand => Published is { } program ? $"\"{program}\"" : $"dotnet \"{Path.Combine(AppContext.BaseDirectory, "Rubout.dll")}\"";
}

namespace Rubout.Engine.Storage;

/// <summary>
/// Where the game keeps its save data, settings and logs. On Linux these follow the XDG base
/// directories; elsewhere the platform's application-data folders. One root override moves all three.
/// </summary>
public sealed record AppFolders(string Data, string Config, string Logs)
{
    public const string AppName = "rubout";

    public string PreferencesFile => Path.Combine(Config, "preferences.jsonl");

    /// <summary>All three folders under one root, as the data-folder flag and tests ask.</summary>
    public static AppFolders UnderRoot(string root)
    {
        var full = Path.GetFullPath(root);
        return new AppFolders(Path.Combine(full, "data"), Path.Combine(full, "config"), Path.Combine(full, "logs"));
    }

    public static AppFolders FromEnvironment(string? rootOverride = null)
    {
        if (!string.IsNullOrWhiteSpace(rootOverride))
        {
            return UnderRoot(rootOverride);
        }

        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
        {
            var roaming = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
            var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
            return new AppFolders(Path.Combine(roaming, "Rubout", "Data"), Path.Combine(roaming, "Rubout", "Config"), Path.Combine(local, "Rubout", "Logs"));
        }

        if (OperatingSystem.IsMacOS())
        {
            var support = Path.Combine(home, "Library", "Application Support", "Rubout");
            return new AppFolders(Path.Combine(support, "Data"), Path.Combine(home, "Library", "Preferences", "Rubout"), Path.Combine(home, "Library", "Logs", "Rubout"));
        }

        return new AppFolders(
            Path.Combine(Xdg("XDG_DATA_HOME", home, ".local/share"), AppName),
            Path.Combine(Xdg("XDG_CONFIG_HOME", home, ".config"), AppName),
            Path.Combine(Xdg("XDG_STATE_HOME", home, ".local/state"), AppName));
    }

    /// <summary>Creates the three folders if they are missing.</summary>
    public AppFolders Ensure()
    {
        Directory.CreateDirectory(Data);
        Directory.CreateDirectory(Config);
        Directory.CreateDirectory(Logs);
        return this;
    }

    private static string Xdg(string variable, string home, string fallback)
    {
        var value = Environment.GetEnvironmentVariable(variable);
        // The XDG rules ignore relative paths in these variables.
        return !string.IsNullOrEmpty(value) && Path.IsPathRooted(value) ? value : Path.Combine(home, fallback);
    }
}

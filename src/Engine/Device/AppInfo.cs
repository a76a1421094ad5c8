using System.Reflection;

namespace Rubout.Engine.Device;

/// <summary>The application's own name and version, as the platform reports them.</summary>
public static class AppInfo
{
    /// <summary>The product's name as players see it.</summary>
    public const string ProductName = "Rubout";

    /// <summary>The version of the program (the entry assembly's informational version without build metadata), such as "1.0.0".</summary>
    public static string Version { get; } = ReadVersion();

    private static string ReadVersion()
    {
        var assembly = Assembly.GetEntryAssembly() ?? typeof(AppInfo).Assembly;
        var text = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
            ?? assembly.GetName().Version?.ToString(3)
            ?? "1.0.0";
        var plus = text.IndexOf('+', StringComparison.Ordinal);
        return plus < 0 ? text : text[..plus];
    }
}

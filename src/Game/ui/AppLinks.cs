using System.Text.Json;

namespace Rubout.Game.UI;

/// <summary>
/// The addresses of this build: the two stores (scheme and host), the app ids in them and the
/// feedback recipients. Read from <c>content/data/links.json</c>, so a build changes them without code.
/// </summary>
public sealed class AppLinks
{
    public string androidStore { get; set; } = string.Empty;

    public string iosStore { get; set; } = string.Empty;

    public string appIdDROI { get; set; } = string.Empty;

    public string appIdIOS { get; set; } = string.Empty;

    public string email { get; set; } = string.Empty;

    public string emailCC { get; set; } = string.Empty;

    /// <summary>The links file, or empty links (with a warning) when it is missing or unreadable.</summary>
    public static AppLinks Load(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<AppLinks>(File.ReadAllText(path)) ?? new AppLinks();
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException)
        {
            Log.Warning($"[UI] No links at {path}: {e.Message}");
            return new AppLinks();
        }
    }
}

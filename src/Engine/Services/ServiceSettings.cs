using System.Text.Json;
using Rubout.Engine.Logging;
using Rubout.Engine.Storage;

namespace Rubout.Engine.Services;

/// <summary>
/// Where the outside services live. Read from "services.json" in the config folder; everything
/// left out keeps its local default: remote values from "remote-config.json" beside it, analytics
/// and attribution only into JSON-lines files in the log folder.
/// </summary>
public sealed record ServiceSettings
{
    public const string FileName = "services.json";

    /// <summary>An http(s) address answering a JSON object of remote values; when null the local file is read.</summary>
    public string? RemoteConfigUrl { get; init; }

    /// <summary>The local JSON object of remote values used when no address is configured.</summary>
    public string? RemoteConfigFile { get; init; }

    /// <summary>An http(s) address that receives every analytics and attribution line as a POST.</summary>
    public string? CollectorUrl { get; init; }

    public string LogFolder { get; init; } = Path.GetTempPath();

    /// <summary>The settings of a folder set; a missing or unreadable file gives the local defaults (with a warning for the latter).</summary>
    public static ServiceSettings Load(AppFolders folders)
    {
        var defaults = new ServiceSettings { RemoteConfigFile = Path.Combine(folders.Config, "remote-config.json"), LogFolder = folders.Logs };
        var path = Path.Combine(folders.Config, FileName);
        if (!File.Exists(path))
        {
            return defaults;
        }

        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            var root = doc.RootElement;
            return defaults with
            {
                RemoteConfigUrl = Text(root, "remoteConfigUrl") ?? defaults.RemoteConfigUrl,
                RemoteConfigFile = Text(root, "remoteConfigFile") ?? defaults.RemoteConfigFile,
                CollectorUrl = Text(root, "collectorUrl") ?? defaults.CollectorUrl,
            };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            Log.Warning($"[Services] Cannot read {path}: {e.Message}. Using local services.");
            return defaults;
        }
    }

    /// <summary>True for an absolute http or https address.</summary>
    public static bool IsHttp(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    private static string? Text(JsonElement root, string name) =>
        root.ValueKind == JsonValueKind.Object && root.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;
}

using System.Text.Json;
using System.Text.Json.Serialization;

namespace Rubout.Game.Data;

/// <summary>Reads the authored stage catalogue shipped under content/data.</summary>
public static class StagesAssetFile
{
    /// <summary>Where the catalogue lives below the content folder.</summary>
    public const string RelativePath = "data/stages.json";

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        WriteIndented = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>The catalogue in the given content folder, or an empty one (with an error line) when it cannot be read.</summary>
    public static StagesAsset Load(string contentRoot)
    {
        var path = Path.Combine(contentRoot, RelativePath);
        try
        {
            var asset = JsonSerializer.Deserialize<StagesAsset>(File.ReadAllText(path), Options)
                ?? throw new JsonException("the file holds no catalogue");
            asset.list ??= new List<StageData>();
            return asset;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
        {
            Log.Error("[Stages] Cannot read " + path + ": " + e.Message);
            return new StagesAsset();
        }
    }

    /// <summary>Writes a catalogue in the authored form (for the authoring tools).</summary>
    public static string ToJson(StagesAsset asset) => JsonSerializer.Serialize(asset, Options);
}

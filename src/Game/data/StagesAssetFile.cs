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
    public static StagesAsset Load(string contentRoot) => Load(contentRoot, out _);

    /// <summary>
    /// The catalogue in the given content folder. When it cannot be read, holds no level, or holds a
    /// level the save could not write back, <paramref name="error"/> says why (also logged) and the
    /// result is empty.
    /// </summary>
    public static StagesAsset Load(string contentRoot, out string? error)
    {
        var path = Path.Combine(contentRoot, RelativePath);
        try
        {
            var asset = JsonSerializer.Deserialize<StagesAsset>(File.ReadAllText(path), Options)
                ?? throw new JsonException("the file holds no catalogue");
            asset.list ??= new List<StageData>();
            error = Check(asset.list);
            if (error is null)
            {
                return asset;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
        {
            error = e.Message;
        }

        Log.Error("[Stages] Cannot read " + path + ": " + error);
        return new StagesAsset();
    }

    private static string? Check(List<StageData> list)
    {
        if (list.Count == 0)
        {
            return "the catalogue holds no level";
        }

        if (SaveLimits.CheckStageCount(list.Count) is { } tooMany)
        {
            return tooMany;
        }

        for (var i = 0; i < list.Count; i++)
        {
            var stage = list[i];
            if (stage is null)
            {
                return $"entry {i} is empty";
            }

            var tooLong = SaveLimits.CheckText(nameof(stage.name), stage.name) ?? SaveLimits.CheckText(nameof(stage.id), stage.id)
                ?? SaveLimits.CheckText(nameof(stage.idThumb), stage.idThumb) ?? SaveLimits.CheckText(nameof(stage.description), stage.description);
            if (tooLong is not null)
            {
                return $"entry {i}: {tooLong}";
            }
        }

        return null;
    }

    /// <summary>Writes a catalogue in the authored form (for the authoring tools).</summary>
    public static string ToJson(StagesAsset asset) => JsonSerializer.Serialize(asset, Options);
}

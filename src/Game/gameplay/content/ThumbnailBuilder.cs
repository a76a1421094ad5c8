using Rubout.Engine.Animation;
using Rubout.Engine.Content;
using Rubout.Engine.Rendering;

namespace Rubout.Game.Gameplay.Content;

/// <summary>
/// Draws the thumbnail of each level from its art as the level first appears: parts that the
/// waiting animation hides at its start are left out, so no thumbnail shows the answer.
/// </summary>
public static class ThumbnailBuilder
{
    /// <summary>A fifth of the art's size: 216 x 288 pixels, enough for a cell of the level grid.</summary>
    public const float Scale = 0.2f;

    public static ThumbnailManager BuildAll(string levelsFolder)
    {
        var manager = new ThumbnailManager();
        if (!Directory.Exists(levelsFolder))
        {
            return manager;
        }

        foreach (var folder in Directory.GetDirectories(levelsFolder).Order(StringComparer.Ordinal))
        {
            if (!File.Exists(Path.Combine(folder, "level.json")))
            {
                continue;
            }

            try
            {
                manager.thumbnailsLevel.Add(Build(folder));
            }
            catch (Exception e) when (e is InvalidDataException or IOException or KeyNotFoundException)
            {
                Log.Warning($"[Thumbnails] {Path.GetFileName(folder)}: {e.Message}");
            }
        }

        return manager;
    }

    public static Sprite Build(string folder)
    {
        var name = Path.GetFileName(Path.GetFullPath(folder).TrimEnd(Path.DirectorySeparatorChar));
        var definition = LevelDefinitionReader.Parse(name, File.ReadAllText(Path.Combine(folder, "level.json")));
        var art = SvgArt.Load(Path.Combine(folder, "art.svg"));
        var raster = art.RasterizeWithout(HiddenAtStart(definition), Scale);
        return new Sprite(raster.Texture, pixelsPerUnit: LevelSpace.UnitsPerWorld * Scale, name: ThumbnailName(name));
    }

    /// <summary>The thumbnail name of a stage: lower-case "l", no battle mark ("Level_9_b" is "level_9").</summary>
    public static string ThumbnailName(string stage) =>
        stage.Replace("L", "l", StringComparison.Ordinal).Replace("_b", string.Empty, StringComparison.Ordinal);

    /// <summary>Parts the waiting animation shows hidden or fully transparent at its first moment.</summary>
    public static IReadOnlyCollection<string> HiddenAtStart(LevelDefinition definition)
    {
        var skeleton = LevelDefinitionReader.ToSkeleton(definition);
        if (!skeleton.TryGetClip("1", out var waiting))
        {
            return Array.Empty<string>();
        }

        return waiting.Curves
            .Where(c => (c.Property == BoneProperty.Visible && c.Evaluate(0) < 0.5f) || (c.Property == BoneProperty.Alpha && c.Evaluate(0) <= 0.01f))
            .Select(c => skeleton.Bones[c.Bone].Name)
            .ToHashSet();
    }
}

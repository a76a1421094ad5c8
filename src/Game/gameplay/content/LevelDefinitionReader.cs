using System.Text.Json;
using Rubout.Engine.Animation;
using Rubout.Engine.Tweening;

namespace Rubout.Game.Gameplay.Content;

/// <summary>Reads level files and turns their parts and animations into a skeleton.</summary>
public static class LevelDefinitionReader
{
    public static readonly string[] AnimationNames = { "1", "2", "3", "4" };

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        MaxDepth = 16,
    };

    /// <summary>
    /// The level in <paramref name="json"/>, checked (see <see cref="LevelDefinitionCheck"/>). Any
    /// fault of the file, malformed or not what a level holds, is one <see cref="InvalidDataException"/>
    /// naming the level, the field and the reason; nothing else escapes.
    /// </summary>
    public static LevelDefinition Parse(string name, string json)
    {
        LevelDefinition? level;
        try
        {
            level = JsonSerializer.Deserialize<LevelDefinition>(json, Options);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"Level '{name}' (level.json): {e.Path ?? "$"}: {e.Message}", e);
        }
        catch (Exception e) when (e is NotSupportedException or ArgumentException or InvalidOperationException or FormatException or OverflowException)
        {
            throw new InvalidDataException($"Level '{name}' (level.json): {e.Message}", e);
        }

        level = level ?? throw new InvalidDataException($"Level '{name}' is empty.");
        level.Name = name;
        LevelDefinitionCheck.Check(level);
        return level;
    }

    /// <summary>
    /// The skeleton of a level: one bone per part in file order (a part's parent must come before
    /// it), placed at its pivot relative to its parent's pivot, drawing the SVG group of its name.
    /// </summary>
    public static SkeletonData ToSkeleton(LevelDefinition level)
    {
        var index = new Dictionary<string, int>(StringComparer.Ordinal);
        var bones = new List<BoneData>();
        foreach (var part in level.Parts)
        {
            var parent = -1;
            if (part.Parent is not null && !index.TryGetValue(part.Parent, out parent))
            {
                throw new InvalidDataException($"Level '{level.Name}': part '{part.Name}' names parent '{part.Parent}' that does not come before it.");
            }

            var pivot = LevelSpace.ToWorld(part.Pivot);
            var local = parent < 0 ? pivot : pivot - LevelSpace.ToWorld(level.Parts[parent].Pivot);
            index[part.Name] = bones.Count;
            bones.Add(new BoneData(part.Name, parent, local, 0, System.Numerics.Vector2.One, part.Name));
        }

        var clips = level.Animations.Select(a => ToClip(level, a.Key, a.Value, index)).ToList();
        return new SkeletonData(level.Name, bones, clips);
    }

    private static SkeletonClip ToClip(LevelDefinition level, string name, AnimationDefinition animation, Dictionary<string, int> index)
    {
        var curves = new List<BoneCurve>();
        foreach (var (boneName, keys) in animation.Bones)
        {
            if (!index.TryGetValue(boneName, out var bone))
            {
                throw new InvalidDataException($"Level '{level.Name}': animation '{name}' moves unknown part '{boneName}'.");
            }

            Add(curves, bone, BoneProperty.X, keys, k => k.X / LevelSpace.UnitsPerWorld);
            Add(curves, bone, BoneProperty.Y, keys, k => -k.Y / LevelSpace.UnitsPerWorld);
            // Authored clockwise on screen; the world turns counter-clockwise for positive angles.
            Add(curves, bone, BoneProperty.Rotation, keys, k => -k.Rot);
            Add(curves, bone, BoneProperty.ScaleX, keys, k => k.Sx);
            Add(curves, bone, BoneProperty.ScaleY, keys, k => k.Sy);
            Add(curves, bone, BoneProperty.Alpha, keys, k => k.Alpha);
            Add(curves, bone, BoneProperty.Visible, keys, k => k.Visible is null ? null : k.Visible.Value ? 1f : 0f);
        }

        return new SkeletonClip(name, animation.Duration, curves);
    }

    private static void Add(List<BoneCurve> curves, int bone, BoneProperty property, List<KeyDefinition> keys, Func<KeyDefinition, float?> value)
    {
        var frames = keys
            .Where(k => value(k) is not null)
            .Select(k => new Keyframe(k.T, value(k)!.Value, ParseEase(k.Ease), string.Equals(k.Ease, "stepped", StringComparison.OrdinalIgnoreCase)))
            .ToList();
        if (frames.Count > 0)
        {
            curves.Add(new BoneCurve(bone, property, frames));
        }
    }

    private static Ease ParseEase(string? name) =>
        name is null || name.Equals("stepped", StringComparison.OrdinalIgnoreCase) ? Ease.Linear
        : Enum.TryParse<Ease>(name, ignoreCase: true, out var ease) ? ease
        : throw new InvalidDataException($"Unknown ease '{name}'.");
}

using System.Text.Json.Serialization;

namespace Rubout.Game.Gameplay.Content;

/// <summary>A level as authored in <c>content/levels/&lt;name&gt;/level.json</c>; points are SVG units.</summary>
public sealed class LevelDefinition
{
    /// <summary>The folder name; not in the file.</summary>
    [JsonIgnore]
    public string Name { get; set; } = string.Empty;

    /// <summary>Which script under tools/levelpreview/art wrote the file; the game does not read it further.</summary>
    public string? Generated { get; set; }

    public string Kind { get; set; } = "erase";

    public List<PartDefinition> Parts { get; set; } = new();

    public List<CardDefinition> Cards { get; set; } = new();

    public string? HideGroup { get; set; }

    public List<float[]> Hints { get; set; } = new();

    public List<float[]> Solution { get; set; } = new();

    public List<float[]> Wrong { get; set; } = new();

    public List<ColliderDefinition> Colliders { get; set; } = new();

    /// <summary>Line levels: the colour of the drawn line ("#RRGGBB"), when the ink does not suit the picture.</summary>
    public string? LineColor { get; set; }

    public Dictionary<string, AnimationDefinition> Animations { get; set; } = new();

    public BattleDefinition? Battle { get; set; }

    public bool IsLine => string.Equals(Kind, "line", StringComparison.OrdinalIgnoreCase);
}

public sealed class PartDefinition
{
    public string Name { get; set; } = string.Empty;

    public string? Parent { get; set; }

    public float[] Pivot { get; set; } = { 540, 720 };
}

public sealed class CardDefinition
{
    public string Name { get; set; } = string.Empty;

    public bool Required { get; set; }

    public float Brush { get; set; } = 70;
}

public sealed class ColliderDefinition
{
    public string Name { get; set; } = string.Empty;

    public string Tag { get; set; } = "Wall";

    public float[] Rect { get; set; } = new float[4];
}

public sealed class AnimationDefinition
{
    public float Duration { get; set; }

    public Dictionary<string, List<KeyDefinition>> Bones { get; set; } = new();
}

public sealed class KeyDefinition
{
    public float T { get; set; }

    public float? X { get; set; }

    public float? Y { get; set; }

    public float? Rot { get; set; }

    public float? Sx { get; set; }

    public float? Sy { get; set; }

    public float? Alpha { get; set; }

    public bool? Visible { get; set; }

    public string? Ease { get; set; }
}

public sealed class BattleDefinition
{
    public float Duration { get; set; }

    public List<SignalDefinition> Signals { get; set; } = new();

    public List<NoteDefinition> Notes { get; set; } = new();

    public float[] Lane { get; set; } = { 540, 1300 };

    public float Rise { get; set; } = 900;

    /// <summary>The battle track's tempo in beats a minute; when given, every note must land on one of its half-beats.</summary>
    public float Bpm { get; set; }
}

public sealed class SignalDefinition
{
    public float T { get; set; }

    /// <summary>A bus message to post, by name.</summary>
    public string? Raise { get; set; }

    /// <summary>A level action to call, by name ("Replay").</summary>
    public string? Call { get; set; }
}

public sealed class NoteDefinition
{
    public string Type { get; set; } = "LEFT";

    public float T { get; set; }

    public float Move { get; set; } = 1f;
}

namespace Rubout.Game.Gameplay.Content;

/// <summary>What the validator found in one level: its problems (none when it is sound) and what its solution stroke erased.</summary>
public sealed record LevelReport(string Name, IReadOnlyList<string> Problems, IReadOnlyDictionary<string, float> SolutionErased)
{
    public bool IsSound => Problems.Count == 0;

    public override string ToString() =>
        IsSound
            ? $"{Name}: ok ({string.Join(", ", SolutionErased.Select(p => $"{p.Key} {p.Value:P0}"))})"
            : $"{Name}: {Problems.Count} problem(s)\n  - " + string.Join("\n  - ", Problems);
}

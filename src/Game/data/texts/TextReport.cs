namespace Rubout.Game.Data.Texts;

/// <summary>What the text checks found: errors fail the build, warnings are for the authors.</summary>
public sealed record TextReport(IReadOnlyList<string> Errors, IReadOnlyList<string> Warnings)
{
    public bool IsSound => Errors.Count == 0;

    public override string ToString() =>
        string.Join("\n", Errors.Select(e => "error: " + e).Concat(Warnings.Select(w => "warning: " + w)));
}

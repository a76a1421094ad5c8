namespace Rubout.Engine.Localization;

/// <summary>What one sheet gave: its rows, what was wrong with it, and whether it was refused whole.</summary>
public sealed record SheetResult(string File, IReadOnlyList<SheetRow> Rows, IReadOnlyList<SheetProblem> Problems, bool Refused);

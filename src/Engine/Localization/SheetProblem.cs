namespace Rubout.Engine.Localization;

/// <summary>Something wrong in a sheet, at a file and line (1-based, the header is line 1).</summary>
public sealed record SheetProblem(string File, int Line, string Message)
{
    public override string ToString() => $"{File}:{Line}: {Message}";
}

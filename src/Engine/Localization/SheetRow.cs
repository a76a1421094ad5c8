namespace Rubout.Engine.Localization;

/// <summary>One key of a sheet: its texts by language (empty cells left out) and where it was written.</summary>
public sealed record SheetRow(string Key, IReadOnlyDictionary<string, string> Texts, string File, int Line);

using CsvHelper;

namespace Rubout.Engine.Localization;

/// <summary>
/// Reads one sheet: RFC 4180 CSV in UTF-8 whose header is "Key" and one column per language.
/// A sheet that breaks the CSV rules (a stray quote, a row with a different number of cells, an
/// unknown or missing column) is refused whole, with the line it broke at; a row without a key is
/// reported and skipped. Empty cells are left out of a row's texts.
/// </summary>
public static class SheetReader
{
    public const string KeyColumn = "Key";

    /// <summary>A sheet of ordinary texts stays far below this; a runaway quote does not eat memory.</summary>
    private const int MaxRecordBytes = 64 * 1024;

    private static readonly CsvReaderOptions Options = CsvReaderOptions.Default with
    {
        Separator = ',',
        HasHeader = true,
        AllowLineBreaksInQuotes = true,
        SkipEmptyLines = true,
        TrackLineNumbers = true,
        MalformedData = CsvMalformedDataHandling.Throw,
        FieldCountMismatch = CsvFieldCountHandling.Throw,
        MaxRecordSize = MaxRecordBytes,
    };

    public static SheetResult Read(string file, string text)
    {
        var rows = new List<SheetRow>();
        var problems = new List<SheetProblem>();
        try
        {
            using var csv = CsvReader.FromText(text, Options);
            var columns = csv.Headers.ToArray();
            if (HeaderProblem(columns) is { } wrong)
            {
                problems.Add(new SheetProblem(file, 1, wrong));
                return new SheetResult(file, Array.Empty<SheetRow>(), problems, Refused: true);
            }

            while (csv.Read())
            {
                var line = (int)csv.LineNumber;
                var key = (csv.GetString(0) ?? string.Empty).Trim();
                if (key.Length == 0)
                {
                    problems.Add(new SheetProblem(file, line, "a row without a key"));
                    continue;
                }

                var texts = new Dictionary<string, string>(StringComparer.Ordinal);
                for (var c = 1; c < columns.Length; c++)
                {
                    var cell = csv.GetString(c);
                    if (!string.IsNullOrEmpty(cell))
                    {
                        texts[columns[c]] = cell.Replace("\r\n", "\n", StringComparison.Ordinal);
                    }
                }

                rows.Add(new SheetRow(key, texts, file, line));
            }
        }
        catch (CsvFormatException e)
        {
            problems.Add(new SheetProblem(file, Math.Max(1, (int)e.LineNumber), e.Message));
            return new SheetResult(file, Array.Empty<SheetRow>(), problems, Refused: true);
        }

        return new SheetResult(file, rows, problems, Refused: false);
    }

    private static string? HeaderProblem(string[] columns)
    {
        if (columns.Length == 0 || columns[0] != KeyColumn)
        {
            return $"the first column must be \"{KeyColumn}\"";
        }

        var unknown = columns.Skip(1).Where(c => !Languages.All.Contains(c, StringComparer.Ordinal)).ToList();
        if (unknown.Count > 0)
        {
            return $"unknown column(s) {string.Join(", ", unknown.Select(c => $"\"{c}\""))}; the columns are {KeyColumn},{string.Join(",", Languages.All)}";
        }

        var repeated = columns.GroupBy(c => c, StringComparer.Ordinal).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        if (repeated.Count > 0)
        {
            return $"column(s) {string.Join(", ", repeated)} appear twice";
        }

        var missing = Languages.All.Where(l => !columns.Contains(l, StringComparer.Ordinal)).ToList();
        return missing.Count > 0 ? $"missing column(s) {string.Join(", ", missing)}" : null;
    }
}

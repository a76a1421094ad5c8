using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Rubout.Game.Bench;

/// <summary>The size of the save file measured in the benchmark's setup.</summary>
public sealed class SaveBytesColumn : IColumn
{
    public string Id => nameof(SaveBytesColumn);

    public string ColumnName => "Save bytes";

    public bool AlwaysShow => true;

    public ColumnCategory Category => ColumnCategory.Custom;

    public int PriorityInCategory => 0;

    public bool IsNumeric => true;

    public UnitType UnitType => UnitType.Size;

    public string Legend => "Bytes of the framed save file of 1,000 levels";

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => Measure().ToString(System.Globalization.CultureInfo.InvariantCulture);

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style) => GetValue(summary, benchmarkCase);

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;

    public bool IsAvailable(Summary summary) => true;

    // The summary is built in the host process, not in the benchmark's: measure the file here.
    private static int Measure() => Data.SaveCodec.EncodeFile(SampleSave.Build()).Length;
}

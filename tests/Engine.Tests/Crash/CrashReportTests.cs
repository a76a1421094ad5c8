/*
 * Writes crash reports and JSON lines into a temporary folder and reads the files back. The crash
 * tests also depend on the static Log: its recent lines end up in the report, and a failed write
 * is reported there as a warning. Because that log is shared, the class belongs to the "World"
 * collection, whose tests xUnit does not run in parallel with one another.
 */
using System.Text;
using Rubout.Engine.Hosting;
using Rubout.Engine.Logging;
using Rubout.Engine.Services;

namespace Rubout.Engine.Tests.Crash;

[Collection("World")]
public sealed class CrashReportTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("rubout-crash-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void TheReportCarriesTheLastTwoHundredLinesAndTwoCrashesInOneSecondKeepTwoFiles()
    {
        // More lines than the report keeps, so the oldest drop out: with 200 kept, 51 to 250
        // remain. 51 is divisible by 3 and so a warning, 250 is not and so an info line.
        for (var i = 1; i <= 250; i++)
        {
            Log.Write(i % 3 == 0 ? LogLevel.Warning : LogLevel.Info, $"[Test] line {i}.");
        }

        var when = new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc);
        var first = CrashReport.Write(_root, new InvalidOperationException("boom"), when)!;
        // The same folder and the same time as the first, so a file name built from the time alone
        // would collide.
        var second = CrashReport.Write(_root, new InvalidOperationException("again"), when)!;

        Assert.NotEqual(first, second);
        Assert.Equal("crash-20260304-050607.txt", Path.GetFileName(first));
        var lines = File.ReadAllLines(first);
        Assert.Contains("Time: 2026-03-04 05:06:07 UTC", lines);
        var logged = lines.SkipWhile(l => l != "Last log lines:").Skip(1).ToArray();
        Assert.Equal(Log.RecentLimit, logged.Length);
        Assert.EndsWith("[INF] [Test] line 250.", logged[^1], StringComparison.Ordinal);
        Assert.EndsWith("[WRN] [Test] line 51.", logged[0], StringComparison.Ordinal);
        Assert.Contains("again", File.ReadAllText(second), StringComparison.Ordinal);
    }

    [Fact]
    public void AFolderThatCannotHoldTheReportIsAWarningNotASecondCrash()
    {
        // A plain file stands where the folder should be, so no report can be created below it.
        var blocked = Path.Combine(_root, "file");
        File.WriteAllText(blocked, "not a folder");
        using var capture = Log.Capture();

        Assert.Null(CrashReport.Write(blocked, new InvalidOperationException("boom")));
        Assert.Contains(capture.TextsAt(LogLevel.Warning), t => t.StartsWith("[Crash] Cannot write the crash report", StringComparison.Ordinal));
    }

    [Fact]
    public void JsonLinesAreWrittenWithoutAByteOrderMark()
    {
        var path = Path.Combine(_root, "events.jsonl");
        // The inner block disposes the sink before the file is read back.
        using (var sink = new JsonLinesSink(path, collectorUrl: null))
        {
            sink.Write("{\"event\":\"a\"}");
            sink.Write("{\"event\":\"é\"}");
        }

        var bytes = File.ReadAllBytes(path);
        // A UTF-8 byte order mark would put 0xEF here instead of the brace.
        Assert.Equal((byte)'{', bytes[0]);
        Assert.Equal("{\"event\":\"a\"}\n{\"event\":\"é\"}\n", Encoding.UTF8.GetString(bytes));
    }
}

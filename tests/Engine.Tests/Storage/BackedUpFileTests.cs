/*
 * Checks that a save file survives damage by keeping older copies of itself next to it. The tests
 * write through BackedUpFile, then break, delete or plant files by hand in a temporary directory
 * and look at which copy Load picks and which files remain. Encode and Decode form a tiny format
 * whose leading '=' stands for validity, so content without it makes the decoder throw and the
 * copy is rejected. xUnit builds a new instance per test, so the directory is not shared between
 * tests.
 */
using System.Text;
using Rubout.Engine.Logging;
using Rubout.Engine.Storage;

namespace Rubout.Engine.Tests.Storage;

[Collection("World")]
public sealed class BackedUpFileTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("rubout-backed-").FullName;

    private string SavePath => Path.Combine(_dir, "GameData.gd");

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void WritesRotateUpToThreeBackupsNewestFirst()
    {
        // Five writes against room for the primary and three backups: v5 is the primary, v4 to v2
        // are backups 1 to 3, and v1 has dropped out.
        for (var i = 1; i <= 5; i++)
        {
            BackedUpFile.Write(SavePath, Encode($"v{i}"));
        }

        Assert.Equal(new[] { "v5", "v4", "v3", "v2" }, BackedUpFile.Copies(SavePath).Select(p => Decode(File.ReadAllBytes(p))));
        Assert.Equal("v5", Load().Value);
    }

    [Fact]
    public void ADamagedPrimaryGivesTheNewestGoodBackupAndIsKeptAsideNotRotated()
    {
        // After these writes the primary holds "newest", backup 1 "good" and backup 2 "old".
        // Overwriting the first two leaves "old" as the newest copy that still decodes.
        BackedUpFile.Write(SavePath, Encode("old"));
        BackedUpFile.Write(SavePath, Encode("good"));
        BackedUpFile.Write(SavePath, Encode("newest"));
        File.WriteAllBytes(SavePath, Encoding.UTF8.GetBytes("#damaged"));
        File.WriteAllBytes(AtomicFile.BackupPath(SavePath, 1), Encoding.UTF8.GetBytes("#damaged too"));

        using var capture = Log.Capture();
        var outcome = Load();

        Assert.Equal("old", outcome.Value);
        Assert.Equal(AtomicFile.BackupPath(SavePath, 2), outcome.Source);
        Assert.Equal(2, outcome.Rejected.Count);
        Assert.False(File.Exists(SavePath));
        Assert.Single(Directory.GetFiles(_dir, "GameData.gd.bad-*"));
        // The damaged backup goes aside too: left in place, rotation would carry it over good copies.
        Assert.Single(Directory.GetFiles(_dir, "GameData.gd.bak1.bad-*"));
        Assert.Equal(2, capture.TextsAt(LogLevel.Warning).Count);

        // With the damaged primary gone, the next write cannot push a good backup out.
        BackedUpFile.Write(SavePath, Encode("after"));
        Assert.Equal("old", Decode(File.ReadAllBytes(AtomicFile.BackupPath(SavePath, 2))));
    }

    /// <summary>
    /// One write leaves no backup at all, while four writes fill the primary and all three backups.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void LoadingAGoodSaveLeavesEveryCopyWhereItIs(int writes)
    {
        for (var i = 1; i <= writes; i++)
        {
            BackedUpFile.Write(SavePath, Encode($"v{i}"));
        }

        // Names and bytes are both recorded, sorted because GetFiles promises no order and the Zip
        // below pairs entries by position.
        var before = Directory.GetFiles(_dir).Order(StringComparer.Ordinal).Select(f => (f, File.ReadAllBytes(f))).ToList();
        using var capture = Log.Capture();

        var outcome = Load();
        var again = Load();

        Assert.Equal($"v{writes}", outcome.Value);
        Assert.Equal(SavePath, outcome.Source);
        Assert.Empty(outcome.Rejected);
        Assert.Equal($"v{writes}", again.Value);
        Assert.Equal(SavePath, again.Source);
        var after = Directory.GetFiles(_dir).Order(StringComparer.Ordinal).Select(f => (f, File.ReadAllBytes(f))).ToList();
        Assert.Equal(before.Select(b => b.f), after.Select(a => a.f));
        Assert.All(before.Zip(after), p => Assert.Equal(p.First.Item2, p.Second.Item2));
        Assert.Empty(capture.TextsAt(LogLevel.Warning));
    }

    [Fact]
    public void AMissingPrimaryFallsBackToItsBackup()
    {
        BackedUpFile.Write(SavePath, Encode("one"));
        BackedUpFile.Write(SavePath, Encode("two"));
        File.Delete(SavePath);
        Assert.True(BackedUpFile.AnyExists(SavePath));
        Assert.Equal("one", Load().Value);
    }

    [Fact]
    public void WhenNoCopyDecodesNothingIsReturnedAndThePrimaryIsKeptAside()
    {
        // UTF-8 decoding replaces the invalid byte instead of throwing, so the rejection comes
        // from the missing '=' in Decode.
        File.WriteAllBytes(SavePath, new byte[] { 0xFF, 0x00 });
        var outcome = Load();
        Assert.Null(outcome.Value);
        Assert.Single(outcome.Rejected);
        Assert.Single(Directory.GetFiles(_dir, "GameData.gd.bad-*"));
    }

    [Fact]
    public void AFileOverTheLimitIsRefusedUnread()
    {
        File.WriteAllBytes(SavePath, new byte[4096]);
        // The flag stays false only if the 4096 bytes are refused against the limit of 1024 before
        // the decoder is called.
        var decoded = false;
        var outcome = BackedUpFile.Load(SavePath, 1024, _ =>
        {
            decoded = true;
            return "x";
        });
        Assert.Null(outcome.Value);
        Assert.False(decoded);
    }

    [Fact]
    public void TempFilesOfDeadWritersAreCleanedAndDeleteAllLeavesNoCopy()
    {
        // Planted before the writes and checked after the load, so the test does not fix which of
        // those calls removes it.
        var stale = Path.Combine(_dir, ".GameData.gd.999999.0123456789abcdef.tmp");
        File.WriteAllText(stale, "half");
        BackedUpFile.Write(SavePath, Encode("a"));
        BackedUpFile.Write(SavePath, Encode("b"));
        Load();
        Assert.False(File.Exists(stale));

        BackedUpFile.DeleteAll(SavePath);
        Assert.False(BackedUpFile.AnyExists(SavePath));
    }

    private LoadOutcome<string> Load() => BackedUpFile.Load(SavePath, 1 << 20, bytes => Decode(bytes.ToArray()));

    private static byte[] Encode(string text) => Encoding.UTF8.GetBytes("=" + text);

    /// <summary>
    /// The exception is how a decoder tells Load to try the next copy. A lone "=" is valid and
    /// gives an empty string.
    /// </summary>
    private static string Decode(byte[] bytes)
    {
        var text = Encoding.UTF8.GetString(bytes);
        return text.StartsWith('=') ? text[1..] : throw new InvalidDataException("not ours");
    }
}

/*
 * Checks how FileExtend saves, loads and deletes game data, and how it reports each outcome in the
 * log. Every test works in the data folder of its own headless host, where SavePath is the primary
 * file and earlier saves stay beside it as backups. Exact log texts and levels are part of what is
 * checked, so most tests open the capture after preparing their files, to keep the preparation out
 * of the counts. The remaining tests cover URL shortening, network state and the plain byte and
 * JSON writers.
 */
using System.Text.Json;
using Rubout.Engine.Device;
using Rubout.Engine.Hosting;
using Rubout.Engine.Logging;
using Rubout.Engine.Storage;
using Rubout.Game.Data;

namespace Rubout.Game.Tests.Data;

[Collection("World")]
public sealed class FileExtendTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Built from the host's folders instead of FileExtend, so the tests also pin where a save
    /// named "GameData" ends up and that it gets the extension ".gd".
    /// </summary>
    private string SavePath => Path.Combine(_host.Folders.Data, "GameData.gd");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void LoadingAMissingSaveGivesNoneAndOneWarning()
    {
        using var capture = Log.Capture();
        Assert.Null(FileExtend.LoadData<GameData>("GameData"));
        Assert.Equal(new[] { "[LoadData] Error GameData NOT found" }, capture.Lines.Select(l => l.Text));
        Assert.Equal(LogLevel.Warning, capture.Lines[0].Level);
    }

    [Fact]
    public void SavingTwiceWithAShorterGraphLoadsTheSecondAndLogsAsSpecified()
    {
        using var capture = Log.Capture();
        // Thirty levels first, then one: if the second write left the tail of the longer file
        // behind, the load below would not match the shorter graph.
        FileExtend.SaveData<GameData>("GameData", new GameData { stages = Enumerable.Range(0, 30).Select(Members.Odd).ToList() });
        var shorter = new GameData { typeMap = 5, stages = { Members.Odd(7) } };
        FileExtend.SaveData<GameData>("GameData", shorter);

        Members.Same(shorter, FileExtend.LoadData<GameData>("GameData")!);
        var infos = capture.TextsAt(LogLevel.Info);
        Assert.Equal("[SaveData] Done: GameData\n" + SavePath, infos[0]);
        // The first save logs only name and path. The second, made over an existing save, adds the
        // host's wall clock time, formatted by the current culture.
        Assert.StartsWith("[SaveData] Done: GameData " + _host.WallClock.Now.ToString(System.Globalization.CultureInfo.CurrentCulture) + "\n", infos[1]);
        Assert.EndsWith("\n" + SavePath, infos[1]);
        Assert.Equal("[LoadData] Done: GameData", infos[2]);
        Assert.Empty(capture.TextsAt(LogLevel.Error));
    }

    [Fact]
    public void RandomBytesLoadAsNoneWithOneErrorLineAndAreKeptAside()
    {
        var bytes = new byte[2048];
        // The fixed seed gives the same bytes on each run, so a failure can be repeated.
        new Random(4).NextBytes(bytes);
        File.WriteAllBytes(SavePath, bytes);
        using var capture = Log.Capture();

        Assert.Null(FileExtend.LoadData<GameData>("GameData"));
        var error = Assert.Single(capture.TextsAt(LogLevel.Error));
        Assert.StartsWith("[LoadData]: Exception: GameData ", error);
        // The unreadable file is kept under a name with ".bad-" in it, and exactly one such copy
        // may exist after one load.
        Assert.Single(Directory.GetFiles(_host.Folders.Data, "GameData.gd.bad-*"));
    }

    [Fact]
    public void ACorruptPrimaryWithAGoodBackupLoadsTheBackup()
    {
        FileExtend.SaveData<GameData>("GameData", new GameData { stages = { Members.Odd(1) } });
        FileExtend.SaveData<GameData>("GameData", new GameData { stages = { Members.Odd(1), Members.Odd(2) } });
        var bytes = File.ReadAllBytes(SavePath);
        // Flipping one bit always changes the byte, so the file keeps its length and differs in a
        // single place: in a file of 200 bytes, byte 100 would change.
        bytes[bytes.Length / 2] ^= 0x20;
        File.WriteAllBytes(SavePath, bytes);
        using var capture = Log.Capture();

        var loaded = FileExtend.LoadData<GameData>("GameData");

        // The backup holds one level and the damaged primary held two, so a single level shows
        // which file was read.
        Assert.Single(loaded!.stages);
        Assert.Empty(capture.TextsAt(LogLevel.Error));
        Assert.Contains(capture.TextsAt(LogLevel.Warning), t => t.StartsWith("[LoadData] GameData restored from GameData.gd.bak1", StringComparison.Ordinal));
        Assert.True(capture.Contains(LogLevel.Info, "[LoadData] Done: GameData"));
    }

    [Fact]
    public void AFailedSaveLeavesThePreviousOneLoadable()
    {
        FileExtend.SaveData<GameData>("GameData", new GameData { typeMap = 3 });
        using var capture = Log.Capture();
        // One argument of the wrong type and one null: each call must log one error and return
        // without throwing.
        FileExtend.SaveData<GameData>("GameData", "not a save");
        FileExtend.SaveData<GameData>("GameData", null!);

        // A fresh record has typeMap -1, so 3 can only come from the save made before the two
        // failures.
        Assert.Equal(3, FileExtend.LoadData<GameData>("GameData")!.typeMap);
        Assert.Equal(2, capture.TextsAt(LogLevel.Error).Count);
        Assert.All(capture.TextsAt(LogLevel.Error), t => Assert.StartsWith("[SaveData] Exception: GameData ", t));
    }

    [Fact]
    public void DeleteRemovesTheSaveWithItsBackups()
    {
        FileExtend.SaveData<GameData>("GameData", new GameData());
        // The second save turns the first into a backup, so the delete has more than the primary
        // to remove.
        FileExtend.SaveData<GameData>("GameData", new GameData());
        FileExtend.Delete(FileExtend.FileNameToPath("GameData.gd"));
        Assert.False(BackedUpFile.AnyExists(SavePath));
        // Deleting again when nothing is left must not throw, and the load below must not find a
        // backup to restore.
        FileExtend.DeleteData(SavePath);
        Assert.Null(FileExtend.LoadData<GameData>("GameData"));
    }

    [Fact]
    public void DeletingWhatIsNotThereLogsNothingButARealFailureIsLogged()
    {
        using var capture = Log.Capture();
        FileExtend.Delete(Path.Combine(_host.Folders.Data, "no-such-folder", "GameData.gd"));
        FileExtend.Delete(Path.Combine(_host.Folders.Data, "never-saved.gd"));
        Assert.Empty(capture.Lines);

        // A folder where the file should be cannot be deleted as a file.
        var blocked = Path.Combine(_host.Folders.Data, "blocked.gd");
        Directory.CreateDirectory(blocked);
        FileExtend.Delete(blocked);
        Assert.Single(capture.TextsAt(LogLevel.Error), t => t.StartsWith("[WWWWHeper] + Delete: ", StringComparison.Ordinal));
    }

    /// <summary>
    /// The text after the third slash from the end is kept, or the whole text if it has just two
    /// slashes. Fewer than two give an empty string. Empty parts count too: "a//" has three parts
    /// and comes back whole.
    /// </summary>
    [Theory]
    [InlineData("https://host/a/b/c/d.png", "b/c/d.png")]
    [InlineData("a/b/c", "a/b/c")]
    [InlineData("a//", "a//")]
    [InlineData("no/slashes-enough", "")]
    [InlineData("plain", "")]
    public void HideUrlKeepsTheLastThreeParts(string url, string expected) => Assert.Equal(expected, FileExtend.HideUrl(url));

    [Theory]
    [InlineData(NetworkReachability.NotReachable, "Unknow", false)]
    [InlineData(NetworkReachability.ReachableViaCarrierDataNetwork, "Mobile", true)]
    [InlineData(NetworkReachability.ReachableViaLocalAreaNetwork, "Wifi", true)]
    public void NetworkQueriesFollowReachability(NetworkReachability state, string type, bool connected)
    {
        // The scripted state must be in place before the properties are read. The plain number in
        // "network" is the enum value cast to int.
        Reachability.Use(new ScriptedReachability { Reachability = state });
        Assert.Equal(type, FileExtend.NetworkType);
        Assert.Equal(connected, FileExtend.IsConnected);
        Assert.Equal((int)state, FileExtend.network);
    }

    [Fact]
    public void ByteAndJsonWritersReportWhatTheyDid()
    {
        var statuses = new List<FileStatus>();
        var path = Path.Combine(_host.Folders.Data, "sub", "raw.bin");
        using var capture = Log.Capture();
        // The folder "sub" does not exist yet, so this also checks that Save creates the parent
        // folder.
        FileExtend.Save(statuses.Add, path, new byte[] { 1, 2, 3 });
        Assert.Equal(new byte[] { 1, 2, 3 }, File.ReadAllBytes(path));
        // The log shows the path with backslashes whatever the platform's separator is, hence the
        // replacement.
        Assert.True(capture.Contains(LogLevel.Info, "Saved Data to: " + path.Replace('/', '\\')));

        // A folder in the way of the file is an input/output failure.
        Directory.CreateDirectory(Path.Combine(_host.Folders.Data, "sub", "dir.bin"));
        FileExtend.Save(statuses.Add, Path.Combine(_host.Folders.Data, "sub", "dir.bin"), new byte[] { 1 });
        // The callback gets one status per call, in call order. The input/output failure arrives
        // as NotFound, not as an exception.
        Assert.Equal(new[] { FileStatus.Success, FileStatus.NotFound }, statuses);
        Assert.Equal(2, capture.TextsAt(LogLevel.Warning).Count);

        var json = Path.Combine(_host.Folders.Data, "item.json");
        FileExtend.SaveItemJson(new SaveData { name = "cat" }, json);
        // The file is parsed instead of compared as text, so its spacing and member order are free
        // to change.
        Assert.Equal("cat", JsonDocument.Parse(File.ReadAllText(json)).RootElement.GetProperty("name").GetString());
        Assert.True(capture.Contains(LogLevel.Info, "File created: " + json));
    }
}

/*
 * Runs the save system through one fault per theory row: the row's name picks a delegate from
 * Scenarios, which calls one method on the test instance. Most scenarios first write a good save
 * with PlayToLevelThree, then bring in the fault, launch again over the same root, and prove the
 * progress by relaunching or by decoding the copies on disk. Launch replaces the host held in
 * _host and collects reported problems in _problems. That list is cleared only by PlayToLevelThree
 * and AssertAtLevelThree, so a scenario must check it before calling either.
 */
using Rubout.Engine.Hosting;
using Rubout.Engine.Logging;
using Rubout.Engine.Scene;
using Rubout.Engine.Storage;
using Rubout.Game.Data;
using Rubout.Game.Tests.Support;

namespace Rubout.Game.Tests.Data;

/// <summary>
/// The ways a hostile environment has made the game lose progress, one row each. Every row plays
/// to level 3, meets its fault, and then the progress must still be there (or, where the fault is
/// the save itself, the previous save must).
/// </summary>
[Collection("World")]
public sealed class SaveFaultTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("rubout-faults-").FullName;
    private readonly List<DataProblem> _problems = new();
    private HeadlessHost? _host;

    /// <summary>
    /// Built from the keys, so a new entry in Scenarios becomes a test row by itself. Only the name
    /// goes through the theory data; the delegate is looked up again when the row runs.
    /// </summary>
    public static TheoryData<string> Faults => new(Scenarios.Keys);

    private static readonly Dictionary<string, Action<SaveFaultTests>> Scenarios = new()
    {
        ["1a unreadable catalogue: three starts save nothing"] = t => t.CatalogueRestarts("{ not json"),
        ["1b empty catalogue: three starts save nothing"] = t => t.CatalogueRestarts("{\"list\": []}"),
        ["1c catalogue that lost levels keeps their progress"] = t => t.CatalogueLostLevels(),
        ["2 save of the wrong record type is set aside, the backup used"] = t => t.WrongRecordType(),
        ["3 a text the reader refuses is refused by the writer"] = t => t.TextOverTheLimit(),
        ["4 save from a later build is kept aside, never overwritten"] = t => t.NewerSave(),
        ["5 full disk: failed saves wear no backup away"] = t => t.FullDisk(),
        ["5b damaged backups are set aside, not rotated"] = t => t.DamagedBackups(),
        ["7 read-only folder: the player is told once"] = t => t.ReadOnlyFolder(),
    };

    private string SavePath => Path.Combine(_root, "data", DataManager.SaveName + ".gd");

    public void Dispose()
    {
        _host?.Dispose();
        TempRoot.Delete(_root);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void ProgressSurvives(string fault) => Scenarios[fault](this);

    /// <summary>
    /// Both Save and Quit are tried on each start, since either could write default progress over
    /// the good save. The catalogue that parses but has an empty list must give an error too, just
    /// like the one that is not JSON.
    /// </summary>
    private void CatalogueRestarts(string badCatalogue)
    {
        PlayToLevelThree(_root);
        var content = Directory.CreateTempSubdirectory("rubout-content-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(content, "data"));
            File.WriteAllText(Path.Combine(content, StagesAssetFile.RelativePath), badCatalogue);
            // Three starts in a row, because a start that wrote or rotated even one file would
            // push the good copies further out each time.
            for (var start = 0; start < 3; start++)
            {
                // Capturing begins before the launch and is read after Quit, so the expected error
                // may come from any step of the run.
                using var capture = Log.Capture();
                var bad = StagesAssetFile.Load(content, out var error);
                Assert.NotNull(error);
                var data = Launch(_root, bad, error);
                Assert.Contains(_problems, p => p.Kind == DataProblemKind.CatalogueUnreadable);
                Assert.False(data.Save());
                _host!.World.Quit();
                Assert.Contains(capture.TextsAt(LogLevel.Error), t => t.Contains("progress is not saved", StringComparison.Ordinal));
            }
        }
        finally
        {
            TempRoot.Delete(content);
        }

        AssertAtLevelThree(_root);
    }

    private void CatalogueLostLevels()
    {
        PlayToLevelThree(_root);
        // This catalogue stops at level 2 while the save's current level is 3. The save made here
        // must carry the level it cannot show, or the last launch with twelve levels would not
        // find it.
        var data = Launch(_root, Catalogues.Stages(2));
        Assert.True(data.Save());
        _host!.World.Quit();
        AssertAtLevelThree(_root);
    }

    private void WrongRecordType()
    {
        PlayToLevelThree(_root);
        // A well-framed file of the right envelope, holding some other record.
        File.WriteAllBytes(SavePath, SaveCodec.EncodeFile(new UserData()));
        var data = Launch(_root, Catalogues.Stages(12));
        // The main file now holds a UserData, so level 3 can only have come from a backup.
        Assert.Equal(3, data.CurrentStage!.level);
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(SavePath)!, "GameData.gd.bad-*"));
        // Repeated saves move the copies through the backup slots, so a bad file that had stayed
        // in the rotation would turn up in the decode below.
        for (var i = 0; i < 3; i++)
        {
            Assert.True(data.Save());
        }

        _host!.World.Quit();
        // There is no File.Exists filter here: a path that Copies names but that has no file makes
        // ReadAllBytes throw and fails the row.
        Assert.All(BackedUpFile.Copies(SavePath), copy => Assert.Equal(3, Level(SaveCodecReader.DecodeFile<GameData>(File.ReadAllBytes(copy)))));
    }

    private void TextOverTheLimit()
    {
        PlayToLevelThree(_root);
        // Read before the second launch, so the later comparison covers the launch as well as the
        // refused save.
        var before = File.ReadAllBytes(SavePath);
        var data = Launch(_root, Catalogues.Stages(12));
        data.CurrentStage!.description = new string('d', SaveLimits.MaxText + 1);
        using (var capture = Log.Capture())
        {
            Assert.False(data.Save());
            // The log must name the field that was too long, not just say that saving failed.
            Assert.Contains(capture.TextsAt(LogLevel.Error), t => t.Contains("description", StringComparison.Ordinal));
        }

        Assert.Equal(DataProblemKind.SaveFailed, Assert.Single(_problems).Kind);
        Assert.Equal(before, File.ReadAllBytes(SavePath));

        // Exactly at the limit it is written and reads back.
        data.CurrentStage.description = new string('d', SaveLimits.MaxText);
        // The relaunch at the end also asserts that no problems were reported, so a text of
        // exactly MaxText characters must pass the reader as well as the writer.
        Assert.True(data.Save());
        _host!.Dispose();
        _host = null;
        AssertAtLevelThree(_root);
    }

    private void NewerSave()
    {
        // The payload is plain text, not a record, so the frame's version, one above the current
        // one, is what must mark the file as newer.
        var later = SaveFrame.Wrap("a record this build cannot know"u8, SaveCodec.Version + 1);
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath)!);
        File.WriteAllBytes(SavePath, later);
        var data = Launch(_root, Catalogues.Stages(12));
        // There is no earlier save or backup in this root, so the game starts afresh at level 1.
        Assert.Equal(1, data.CurrentStage!.level);
        var kept = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(SavePath)!, "GameData.gd.newer-*"));
        Assert.Equal(DataProblemKind.NewerSaveKeptAside, Assert.Single(_problems).Kind);
        // Six saves go through the backup slots several times over; the file set aside must not be
        // touched by any of them.
        for (var i = 0; i < 6; i++)
        {
            Assert.True(data.Save());
        }

        _host!.World.Quit();
        Assert.Equal(later, File.ReadAllBytes(kept));
    }

    private void FullDisk()
    {
        // Where TryMount gives null the scenario ends here without checking anything.
        using var disk = SmallDisk.TryMount(512);
        if (disk is null)
        {
            return;
        }

        var root = Path.Combine(disk.Root, "game");
        PlayToLevelThree(root);
        var path = Path.Combine(root, "data", DataManager.SaveName + ".gd");
        var data = Launch(root, Catalogues.Stages(12));
        var failures = 0;
        // From no room at all to room for a save and a copy: every point where a write can stop.
        for (var leave = 0; leave <= 24 * 1024; leave += 2048)
        {
            // File.Delete does nothing when the file is missing, so the first pass needs no
            // special case. The old filler has to go before the free space can be set anew.
            File.Delete(Path.Combine(disk.Root, "filler"));
            disk.FillLeaving(leave);
            // The length changes from pass to pass (leave 0 gives 1000, 2048 gives 3048, 4096
            // gives 2096), so successive saves differ in content and size.
            data.CurrentStage!.description = new string('x', 1000 + (leave % 3000));
            var before = Snapshot(path);
            if (!data.Save())
            {
                failures++;
                // Paths are compared first because Zip stops at the shorter list and would pass
                // over a copy that had vanished.
                Assert.Equal(before.Select(c => c.Path), Snapshot(path).Select(c => c.Path));
                Assert.All(before.Zip(Snapshot(path)), pair => Assert.True(pair.First.Bytes.SequenceEqual(pair.Second.Bytes), $"{pair.First.Path} changed at {leave}: {pair.First.Bytes.Length} -> {pair.Second.Bytes.Length}"));
            }

            // Every copy left is whole, and the newest still holds the progress.
            var levels = BackedUpFile.Copies(path).Where(File.Exists).Select(copy => Level(SaveCodecReader.DecodeFile<GameData>(File.ReadAllBytes(copy)))).ToList();
            Assert.Equal(3, levels[0]);
            Assert.True(levels.Count >= 3, $"only {levels.Count} copies at {leave}");
        }

        // Without at least one failed save the comparisons above would never have run.
        Assert.True(failures > 0, "the disk never filled");
        // However many passes failed, the player is told once.
        Assert.Single(_problems, p => p.Kind == DataProblemKind.SaveFailed);
        _host!.Dispose();
        _host = null;
        // Frees the space again so that the closing launch is not itself hampered by the full
        // disk.
        File.Delete(Path.Combine(disk.Root, "filler"));
        AssertAtLevelThree(root);
    }

    private void DamagedBackups()
    {
        PlayToLevelThree(_root);
        // Backup 1 is empty and backup 2 is garbage, while the main save stays good. Plain
        // rotation would carry these into later slots in place of good copies.
        File.WriteAllBytes(AtomicFile.BackupPath(SavePath, 1), Array.Empty<byte>());
        File.WriteAllBytes(AtomicFile.BackupPath(SavePath, 2), "RBSV damaged"u8.ToArray());
        var data = Launch(_root, Catalogues.Stages(12));
        Assert.Equal(3, data.CurrentStage!.level);
        for (var i = 0; i < 4; i++)
        {
            Assert.True(data.Save());
        }

        _host!.World.Quit();
        Assert.All(BackedUpFile.Copies(SavePath), copy => Assert.Equal(3, Level(SaveCodecReader.DecodeFile<GameData>(File.ReadAllBytes(copy)))));
        // One set-aside file for each slot shows that the damage was moved away once and kept, not
        // deleted.
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(SavePath)!, "GameData.gd.bak1.bad-*"));
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(SavePath)!, "GameData.gd.bak2.bad-*"));
    }

    private void ReadOnlyFolder()
    {
        using var disk = SmallDisk.TryMount(1024);
        if (disk is null)
        {
            return;
        }

        var root = Path.Combine(disk.Root, "game");
        PlayToLevelThree(root);
        var path = Path.Combine(root, "data", DataManager.SaveName + ".gd");
        var before = File.ReadAllBytes(path);
        var data = Launch(root, Catalogues.Stages(12));
        // Set only after the launch, so loading succeeds and the saves alone meet the fault.
        disk.ReadOnly(true);
        try
        {
            using var capture = Log.Capture();
            Assert.False(data.Save());
            Assert.False(data.Save());
            var told = Assert.Single(_problems);
            Assert.Equal(DataProblemKind.SaveFailed, told.Kind);
            Assert.Contains(capture.TextsAt(LogLevel.Error), t => t.Contains(told.Reason, StringComparison.Ordinal));
        }
        finally
        {
            // Must happen even when an assertion throws, and before the saves below, which need a
            // writable disk.
            disk.ReadOnly(false);
        }

        Assert.Equal(before, File.ReadAllBytes(path));
        Assert.True(data.Save());
        Assert.False(data.Save() && data.Save() && _problems.Count != 1, "a save that works again must not tell again");
        _host!.Dispose();
        _host = null;
        AssertAtLevelThree(root);
    }

    /// <summary>A first run that wins two levels and quits: the save holds level 3 as current.</summary>
    private void PlayToLevelThree(string root)
    {
        var data = Launch(root, Catalogues.Stages(12));
        // Each pass wins the current level and unlocks and selects the next: index 0 to index 1,
        // then to index 2, which is level 3. Saving after each win also leaves an older generation
        // behind the newest.
        for (var i = 0; i < 2; i++)
        {
            var current = data.CurrentStage!;
            current.successCount++;
            var next = data.StagesAsset!.GetNext(current.index)!;
            next.isUnlocked = true;
            data.CurrentStage = next;
            Assert.True(data.Save());
        }

        _host!.World.Quit();
        _host.Dispose();
        _host = null;
        // Cleared so that a scenario counts only the problems its own fault causes.
        _problems.Clear();
    }

    private void AssertAtLevelThree(string root)
    {
        _host?.Dispose();
        _problems.Clear();
        var data = Launch(root, Catalogues.Stages(12));
        Assert.Equal(3, data.CurrentStage!.level);
        // Reaching level 3 is not enough: this load must also report no problem.
        Assert.Empty(_problems);
        _host!.Dispose();
        _host = null;
    }

    private DataManager Launch(string root, StagesAsset catalogue, string? catalogueError = null)
    {
        _host?.Dispose();
        _host = new HeadlessHost(AppFolders.UnderRoot(root));
        var data = new GameObject(nameof(DataManager)).AddComponent<DataManager>();
        // The catalogue, its error and the problem handler are all in place before Step runs the
        // first frame, so nothing reported in that frame is missed.
        data.stagesAsset = catalogue;
        data.catalogueError = catalogueError;
        DataManager.OnProblem += _problems.Add;
        _host.Step();
        return data;
    }

    /// <summary>
    /// Single throws unless exactly one stage is selected, so each use also checks that the decoded
    /// save has one clear current level.
    /// </summary>
    private static int Level(GameData data) => data.stages.Single(s => s.isSelected).level;

    /// <summary>
    /// Keeps the order of Copies and skips missing files, so two snapshots can be compared pair by
    /// pair.
    /// </summary>
    private static List<(string Path, byte[] Bytes)> Snapshot(string path) =>
        BackedUpFile.Copies(path).Where(File.Exists).Select(p => (p, File.ReadAllBytes(p))).ToList();
}

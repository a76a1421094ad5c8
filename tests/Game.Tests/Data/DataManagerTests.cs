/*
 * Runs DataManager through whole game sessions on a temporary folder. Launch creates the host,
 * adds a manager with a 12-level catalogue and steps one frame, during which the data is loaded;
 * Win records progress and saves. Restart drops the host and launches again on the same folder
 * with a fresh catalogue, so progress seen afterwards can only have come from disk. A host must
 * exist before Make is called, and the catalogue must be set before the first step.
 */
using System.Text.RegularExpressions;
using Rubout.Engine.Hosting;
using Rubout.Engine.Logging;
using Rubout.Engine.Scene;
using Rubout.Engine.Storage;
using Rubout.Game.Data;

namespace Rubout.Game.Tests.Data;

[Collection("World")]
public sealed class DataManagerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each one starts with an empty folder and its
    /// first launch is a true first run.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("rubout-data-").FullName;
    private HeadlessHost? _host;
    /// <summary>
    /// Counts OnDataLoaded calls in the present run; Restart sets it back to zero.
    /// </summary>
    private int _loadedCalls;

    public void Dispose()
    {
        // The host goes first, as its world works on files inside the folder.
        _host?.Dispose();
        Support.TempRoot.Delete(_root);
    }

    [Fact]
    public void TheFirstRunStartsAtLevelOneAndAnnouncesTheDataOnce()
    {
        using var capture = Log.Capture();
        var data = Launch();

        Assert.Equal(1, _loadedCalls);
        var current = data.CurrentStage!;
        Assert.Equal(1, current.level);
        Assert.True(current.isUnlocked && current.isSelected);
        // The current level exists only in the catalogue at this point; the saved list stays empty
        // until something is saved.
        Assert.Empty(data.gameData!.stages);
        Assert.NotNull(data.UserData);
        Assert.Equal(-1, data.TypeMap);
        // The timing line belongs to reading an existing save, so its absence marks a first run.
        Assert.DoesNotContain(capture.Lines, l => l.Text.StartsWith("LoadData in ", StringComparison.Ordinal));

        _host!.RunFrames(3);
        Assert.Equal(1, _loadedCalls);
    }

    [Fact]
    public void AfterTwoWinsAndAQuitTheNextRunStartsAtLevelThree()
    {
        var data = Launch();
        Win(data);
        Win(data);
        _host!.World.Quit();

        var saved = FileExtend.LoadData<GameData>("GameData")!;
        // Only the three levels with progress are written out of twelve. The third is there
        // because it was unlocked and selected, with no pass yet.
        Assert.Equal(new[] { 1, 2, 3 }, saved.stages.Select(s => s.level));
        Assert.All(saved.stages, s => Assert.True(s.isUnlocked));
        Assert.Equal(new[] { false, false, true }, saved.stages.Select(s => s.isSelected));
        Assert.Equal(new[] { 1, 1, 0 }, saved.stages.Select(s => s.successCount));

        var again = Restart();
        Assert.Equal(3, again.CurrentStage!.level);
        Assert.Equal(1, again.StagesAsset!.list[1].successCount);
        Assert.False(again.StagesAsset.list[3].isUnlocked);
    }

    [Fact]
    public void QuittingSavesWhatChangedSinceTheLastSave()
    {
        var data = Launch();
        Win(data);
        // Progress made after the last save: only the quit can keep it.
        var second = data.CurrentStage!;
        // These steps repeat Win by hand without its final Save, so the count of 4 and the
        // selection of level 3 reach the disk only through the quit.
        second.successCount = 4;
        var third = data.StagesAsset!.GetNext(second.index)!;
        third.isUnlocked = true;
        data.CurrentStage = third;

        _host!.World.Quit();

        var again = Restart();
        Assert.Equal(3, again.CurrentStage!.level);
        Assert.Equal(4, again.StagesAsset!.list[1].successCount);
    }

    [Fact]
    public void LoadingAGoodSaveLeavesItInPlaceUnderItsOwnName()
    {
        var data = Launch();
        Win(data);
        Win(data);
        var path = FileExtend.FileNameToPath("GameData.gd");
        // Taken before the restart, so the comparison below shows that loading neither renames the
        // file, rewrites it, nor sets a copy aside as bad.
        var bytes = File.ReadAllBytes(path);
        var folder = Path.GetDirectoryName(path)!;

        var again = Restart();

        Assert.Equal(3, again.CurrentStage!.level);
        Assert.True(File.Exists(path), "the loaded save is no longer under its own name");
        Assert.Equal(bytes, File.ReadAllBytes(path));
        Assert.Empty(Directory.GetFiles(folder, "GameData.gd.bad-*"));
    }

    [Fact]
    public void SavingLogsItsTimingsAndAnEmptySavedListIsLikeAFirstRunWithTheUserKept()
    {
        var data = Launch();
        using (var capture = Log.Capture())
        {
            // Nothing has been won, so this writes a save with an empty list of levels.
            data.Save();
            // Only the save's own timing lines: services may log from their threads meanwhile.
            var timings = capture.TextsAt(LogLevel.Info).Where(t => t.EndsWith("ms", StringComparison.Ordinal)).ToList();
            Assert.Matches(new Regex("^ConvertData in \\d+ms$"), timings[0]);
            Assert.Matches(new Regex("^SaveData in \\d+ms$"), timings[^1]);
        }

        using (var capture = Log.Capture())
        {
            // Level one is current again, as on a first run, but the logged LoadData line proves
            // that a save was found and read.
            var again = Restart();
            Assert.Equal(1, again.CurrentStage!.level);
            Assert.Single(again.StagesAsset!.list, s => s.isUnlocked);
            Assert.Contains(capture.TextsAt(LogLevel.Info), t => Regex.IsMatch(t, "^LoadData in \\d+ms$"));
        }
    }

    [Fact]
    public void SaveBeforeLoadingDoesNothing()
    {
        _host = new HeadlessHost(AppFolders.UnderRoot(_root));
        // Without a Step the manager has not loaded yet. Save must then leave no file and no log
        // line, or an empty state could replace real progress.
        var data = Make();
        using var capture = Log.Capture();
        data.Save();
        Assert.Empty(capture.Lines);
        Assert.False(BackedUpFile.AnyExists(FileExtend.FileNameToPath("GameData.gd")));
    }

    [Fact]
    public void ResetErasesSaveAndPreferencesSoTheNextRunIsAFirstRun()
    {
        var data = Launch();
        Win(data);
        Win(data);
        // The preferences are written to disk before the reset, so erasing only the values in
        // memory would let them come back in the next run.
        Prefs.SetInt("rate", 1);
        Prefs.SetString("CurrentLanguage", "Japanese");
        Prefs.Save();

        using (var capture = Log.Capture())
        {
            DataManager.Reset();
            Assert.True(capture.Contains(LogLevel.Info, "Reset game data"));
        }

        var again = Restart();
        Assert.Equal(1, again.CurrentStage!.level);
        Assert.Single(again.StagesAsset!.list, s => s.isUnlocked);
        Assert.False(Prefs.HasKey("rate"));
        Assert.Equal(string.Empty, Prefs.GetString("CurrentLanguage"));
    }

    [Fact]
    public void ResetDataPutsTheCatalogueBackAndReportsAMissingCatalogue()
    {
        var data = Launch();
        Win(data);
        using var capture = Log.Capture();
        // Unlike the static Reset, this works on the manager's own catalogue, and a missing
        // catalogue is logged as an error instead of throwing.
        data.ResetData();
        Assert.Equal(new[] { true, false, false }, data.StagesAsset!.list.Take(3).Select(s => s.isUnlocked));
        Assert.True(capture.Contains(LogLevel.Info, "Reset and Update data to BUILD!!!"));

        data.stagesAsset = null;
        data.ResetData();
        Assert.Contains("Please update and save DATA before build!!!", capture.TextsAt(LogLevel.Error));
    }

    /// <summary>What the win handling does: count the pass, unlock and select the next level, save.</summary>
    [Fact]
    public void AFailureEscapingAFrameWritesACrashReportAndStillSavesTheProgress()
    {
        var data = Launch();
        Win(data);
        // Progress made after the last save: only the crash's own save can keep it.
        data.CurrentStage!.failCount = 4;
        // Logged so that the report can be searched for it: the crash report includes recent log
        // lines.
        Log.Info("[Test] the line before the failure");
        new GameObject("Faulty").AddComponent<FailingComponent>();

        // The guard catches the exception and hands it back in the outcome together with the path
        // of the report, so the test goes on and can read both.
        var outcome = CrashGuard.Run(_host!.World, _host.Folders.Logs, () => _host.RunFrames(5));

        Assert.IsType<InvalidOperationException>(outcome.Failure);
        var report = File.ReadAllText(outcome.ReportPath!);
        Assert.Equal(_host.Folders.Logs, Path.GetDirectoryName(outcome.ReportPath));
        Assert.Contains("Time: 2026-06-01 ", report, StringComparison.Ordinal);
        Assert.Contains("Version: " + Rubout.Engine.Device.AppInfo.Version + "\n", report, StringComparison.Ordinal);
        Assert.Contains("planted failure", report, StringComparison.Ordinal);
        Assert.Contains(nameof(FailingComponent), report, StringComparison.Ordinal);
        Assert.Contains("[INF] [Test] the line before the failure", report, StringComparison.Ordinal);

        var saved = FileExtend.LoadData<GameData>("GameData")!;
        // The fail count was set after the last Save, so finding it on disk shows that the guard
        // saved while handling the failure.
        Assert.Equal(4, saved.stages.Single(s => s.level == 2).failCount);
        Assert.Equal(1, saved.stages.Single(s => s.level == 1).successCount);
    }

    private sealed class FailingComponent : Component
    {
        private int _frames;

        protected override void Update()
        {
            // The first update passes and the second throws, so the failure strikes a world that
            // is already running, before the five requested frames are over.
            if (++_frames == 2)
            {
                throw new InvalidOperationException("planted failure");
            }
        }
    }

    /// <summary>
    /// Needs a following level: on the last one GetNext returns null and the next line would throw.
    /// The level is unlocked before it becomes current, and the save comes last so that it holds
    /// both changes.
    /// </summary>
    private static void Win(DataManager data)
    {
        var current = data.CurrentStage!;
        current.successCount++;
        var next = data.StagesAsset!.GetNext(current.index)!;
        next.isUnlocked = true;
        data.CurrentStage = next;
        data.Save();
    }

    private DataManager Launch()
    {
        _host = new HeadlessHost(AppFolders.UnderRoot(_root));
        var data = Make();
        // Loading happens in this frame, after Make has attached the catalogue and the handler;
        // stepping earlier would miss the announcement.
        _host.Step();
        return data;
    }

    private DataManager Restart()
    {
        // The old host is disposed without an explicit quit, so tests that rely on the quit's save
        // call Quit themselves first.
        _host!.Dispose();
        _loadedCalls = 0;
        return Launch();
    }

    private DataManager Make()
    {
        var data = new GameObject(nameof(DataManager)).AddComponent<DataManager>();
        // A new catalogue for every manager keeps progress from leaking between runs through
        // shared objects.
        data.stagesAsset = Catalogues.Stages(12);
        DataManager.OnDataLoaded += () => _loadedCalls++;
        return data;
    }
}

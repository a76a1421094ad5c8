using Rubout.Engine.Hosting;
using Rubout.Engine.Scene;
using Rubout.Engine.Storage;
using Rubout.Game.Data;
using Rubout.Game.Tests.Support;

namespace Rubout.Game.Tests.Data;

/// <summary>
/// The save after a win is written on a worker. It must hold the records as they were when it was
/// asked for, land before any later save (the quit's among them), and a failure must reach the
/// player as a synchronous one does: once, on the main thread.
/// </summary>
[Collection("World")]
public sealed class BackgroundSaveTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("rubout-background-").FullName;
    private readonly List<(DataProblem Problem, int Thread)> _problems = new();
    private HeadlessHost? _host;

    private string SavePath => Path.Combine(_root, "data", DataManager.SaveName + ".gd");

    public void Dispose()
    {
        _host?.Dispose();
        TempRoot.Delete(_root);
    }

    [Fact]
    public void TheWinsSaveHoldsItsMomentAndTheQuitsSaveLandsAfterIt()
    {
        var data = Launch();
        var first = data.CurrentStage!;
        first.failCount = 2;
        Unlock(data, 2);
        data.SaveInBackground();

        // Play goes on at once: the level in hand changes before the worker can have written it.
        first.failCount = 99;
        Unlock(data, 3);
        _host!.World.Quit();
        _host.Dispose();
        _host = null;

        var quit = SaveCodecReader.DecodeFile<GameData>(File.ReadAllBytes(SavePath));
        var win = SaveCodecReader.DecodeFile<GameData>(File.ReadAllBytes(AtomicFile.BackupPath(SavePath, 1)));
        Assert.Equal((3, 99), (Selected(quit), quit.stages[0].failCount));
        Assert.Equal((2, 2), (Selected(win), win.stages[0].failCount));
    }

    [Fact]
    public void AFailedBackgroundSaveIsToldOnceOnTheMainThread()
    {
        var data = Launch();
        Unlock(data, 2);
        Assert.True(data.Save());
        // The save's own name taken by a folder: every write fails at its last step.
        File.Delete(SavePath);
        Directory.CreateDirectory(SavePath);
        var main = Environment.CurrentManagedThreadId;
        for (var i = 0; i < 3; i++)
        {
            data.SaveInBackground();
            FileExtend.WaitForSaves();
            Assert.True(i > 0 || _problems.Count == 0, "told before the next frame");
            _host!.Step();
        }

        var (problem, thread) = Assert.Single(_problems);
        Assert.Equal(DataProblemKind.SaveFailed, problem.Kind);
        Assert.Equal(main, thread);
    }

    private static void Unlock(DataManager data, int level)
    {
        var stage = data.StagesAsset!.list.Single(s => s.level == level);
        stage.isUnlocked = true;
        data.CurrentStage = stage;
    }

    private static int Selected(GameData data) => data.stages.Single(s => s.isSelected).level;

    private DataManager Launch()
    {
        _host = new HeadlessHost(AppFolders.UnderRoot(_root));
        var data = new GameObject(nameof(DataManager)).AddComponent<DataManager>();
        data.stagesAsset = Catalogues.Stages(12);
        DataManager.OnProblem += p => _problems.Add((p, Environment.CurrentManagedThreadId));
        _host.Step();
        return data;
    }
}

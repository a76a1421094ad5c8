using System.Globalization;
using Rubout.Engine.Hosting;
using Rubout.Engine.Scene;
using Rubout.Engine.Storage;
using Rubout.Game.Data;

namespace Rubout.KillStress;

/// <summary>
/// The game as the killer sees it: start (load the save), win a few levels (a save after each),
/// quit (the quit save), start again, forever. Each completed save prints the progress it holds,
/// so the last printed value is on disk. Progress is the number of wins, kept in the first
/// level's success count, with the levels reached unlocked as in play.
/// </summary>
internal static class Child
{
    public const int Levels = 400;

    public static int Run(string root)
    {
        var rng = new Random(Environment.ProcessId);
        Console.Out.WriteLine("ready");
        Console.Out.Flush();
        while (true)
        {
            using var host = new HeadlessHost(AppFolders.UnderRoot(root));
            var data = Start(host);
            for (var wins = rng.Next(0, 4); wins > 0; wins--)
            {
                Win(data);
                if (data.Save())
                {
                    Print(data);
                }
            }

            host.World.Quit();
            if (data.SaveBlocked is null)
            {
                Print(data);
            }
        }
    }

    /// <summary>A world with the data manager over a fresh catalogue, stepped once so the save is loaded.</summary>
    public static DataManager Start(HeadlessHost host)
    {
        var data = new GameObject(nameof(DataManager)).AddComponent<DataManager>();
        var catalogue = new StagesAsset();
        catalogue.AddLevel(Levels);
        catalogue.UpdateIndex();
        for (var i = 0; i < catalogue.list.Count; i++)
        {
            catalogue.list[i].isUnlocked = i == 0;
            catalogue.list[i].failCount = -1;
        }

        data.stagesAsset = catalogue;
        host.Step();
        return data;
    }

    public static int Progress(DataManager data) => data.StagesAsset!.list[0].successCount;

    private static void Win(DataManager data)
    {
        var stages = data.StagesAsset!;
        stages.list[0].successCount++;
        var current = data.CurrentStage!;
        // Past the last level the counter still grows; the levels reached stay unlocked.
        if (stages.GetNext(current.index) is { } next)
        {
            next.isUnlocked = true;
            data.CurrentStage = next;
        }
    }

    private static void Print(DataManager data)
    {
        Console.Out.WriteLine(Progress(data).ToString(CultureInfo.InvariantCulture));
        Console.Out.Flush();
    }
}

using Rubout.Engine.Hosting;
using Rubout.Engine.Scene;
using Rubout.Engine.Storage;
using Rubout.Game.Data;

namespace Rubout.Game.Tests.Data;

/// <summary>A player's save outlives the catalogue it was made with: new levels join behind the old ones.</summary>
[Collection("World")]
public sealed class CatalogueGrowthTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("rubout-growth-").FullName;
    private HeadlessHost? _host;

    public void Dispose()
    {
        _host?.Dispose();
        Support.TempRoot.Delete(_root);
    }

    // Wins made while the game had ten levels: part of the way, and up to the last of the ten.
    [Theory]
    [InlineData(3)]
    [InlineData(9)]
    public void ASaveMadeWithTenLevelsLoadsIntoTheGrownCatalogueWithItsProgress(int wins)
    {
        var grown = StagesAssetFile.Load(Catalogues.ContentRoot);
        Assert.True(grown.list.Count > 10, "the shipped catalogue has grown past ten levels");
        var ten = StagesAssetFile.Load(Catalogues.ContentRoot);
        ten.list.RemoveRange(10, ten.list.Count - 10);

        var before = Launch(ten);
        before.StagesAsset!.list[1].failCount = 4;
        for (var i = 0; i < wins; i++)
        {
            Win(before);
        }

        _host!.World.Quit();
        _host.Dispose();

        var after = Launch(grown);
        var stages = after.StagesAsset!.list;
        Assert.Equal(wins + 1, after.CurrentStage!.level);
        Assert.Equal(Enumerable.Range(0, stages.Count).Select(i => i <= wins), stages.Select(s => s.isUnlocked));
        Assert.Equal(Enumerable.Range(0, stages.Count).Select(i => i < wins ? 1 : 0), stages.Select(s => s.successCount));
        Assert.Equal(4, stages[1].failCount);
        Assert.All(stages.Skip(10), s => Assert.Equal(-1, s.failCount));
        // The new levels keep their places and addresses behind the old ones.
        Assert.Equal(Enumerable.Range(0, stages.Count), stages.Select(s => s.index));
        Assert.Equal("Level_11", stages[10].name);
    }

    private static void Win(DataManager data)
    {
        var current = data.CurrentStage!;
        current.successCount++;
        var next = data.StagesAsset!.GetNext(current.index)!;
        next.isUnlocked = true;
        data.CurrentStage = next;
        data.Save();
    }

    private DataManager Launch(StagesAsset catalogue)
    {
        _host = new HeadlessHost(AppFolders.UnderRoot(_root));
        var data = new GameObject(nameof(DataManager)).AddComponent<DataManager>();
        data.stagesAsset = catalogue;
        _host.Step();
        return data;
    }
}

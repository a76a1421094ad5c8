/*
 * Exercises the list logic of BaseAsset through StagesAsset: selection, unlocking, pricing,
 * ordering and the two ways of taking saved progress back in. Catalogues.Stages supplies levels
 * with ids from Level_1 and indexes from 0, only the first one unlocked. OnChanged and
 * randomSource are static and outlive a single asset, so a test that subscribes must also
 * unsubscribe.
 */
using Rubout.Engine.Logging;
using Rubout.Game.Data;

namespace Rubout.Game.Tests.Data;

[Collection("World")]
public sealed class BaseAssetTests
{
    /// <summary>
    /// Reading Current has side effects: if nothing valid is selected, the first item is unlocked
    /// and selected. With two selected items the later one wins, and only an empty list gives null.
    /// </summary>
    [Fact]
    public void ReadingCurrentRepairsAMissingCurrentItem()
    {
        var locked = Catalogues.Stages(3);
        locked.list[0].isUnlocked = false;
        Assert.Same(locked.list[0], locked.Current);
        Assert.True(locked.list[0].isUnlocked && locked.list[0].isSelected);

        var twoSelected = Catalogues.Stages(4);
        foreach (var i in new[] { 1, 2 })
        {
            twoSelected.list[i].isUnlocked = twoSelected.list[i].isSelected = true;
        }

        Assert.Same(twoSelected.list[2], twoSelected.Current);

        // A current item without a name counts as missing.
        twoSelected.current = new StageData { name = string.Empty };
        Assert.Same(twoSelected.list[2], twoSelected.Current);

        var empty = new StagesAsset();
        Assert.Null(empty.Current);
        Assert.Empty(empty.list);
    }

    [Fact]
    public void WritingCurrentMovesTheSelectionAndRaisesOnChangedOnlyOnAChange()
    {
        var asset = Catalogues.Stages(3);
        var calls = new List<(StageData, int)>();
        BaseAsset<StageData>.DataChangedDelegate handler = (current, unlocked) => calls.Add((current, unlocked.Count));
        BaseAsset<StageData>.OnChanged += handler;
        try
        {
            // This read selects the first item. The handler is already attached, yet a single call
            // is expected at the end, so a repairing read raises nothing.
            var first = asset.Current!;
            asset.list[1].isUnlocked = true;
            asset.Current = asset.list[1];
            // Assigning the item that is already current is no change. The one recorded call
            // carries 2 unlocked items, the first and the second.
            asset.Current = asset.list[1];

            Assert.False(first.isSelected);
            Assert.True(asset.list[1].isSelected);
            Assert.Equal(new[] { (asset.list[1], 2) }, calls);
        }
        finally
        {
            BaseAsset<StageData>.OnChanged -= handler;
        }
    }

    /// <summary>
    /// Ten items have indexes 0 to 9, so -1 finds the first item and 9 finds nothing.
    /// </summary>
    [Theory]
    [InlineData(5, 6)]
    [InlineData(-1, 0)]
    [InlineData(9, null)]
    public void GetNextReturnsTheFirstItemWithAGreaterIndex(int index, int? expected)
    {
        var asset = Catalogues.Stages(10);
        Assert.Equal(expected, asset.GetNext(index)?.index);
    }

    [Fact]
    public void GetCanUnlockNeverOffersTheSameItemTwiceInARow()
    {
        var asset = Catalogues.Stages(4);
        asset.list[1].unlockPrice = 2;
        asset.list[2].unlockPrice = 3;
        asset.list[3].unlockPrice = 4;
        // With 3 stars Level_4 is too dear and Level_1 is already open, which leaves two items to
        // alternate. Each call depends on the one before, and ToArray makes the four run once, in
        // order.
        var offers = Enumerable.Range(0, 4).Select(_ => asset.GetCanUnlock(UnlockType.Star, 3, false)?.id).ToArray();
        Assert.Equal(new[] { "Level_2", "Level_3", "Level_2", "Level_3" }, offers);
        // A query without a match returns null and leaves lastCheck on the previous offer.
        Assert.Null(asset.GetCanUnlock(UnlockType.Gold, 100, false));
        Assert.Equal("Level_3", asset.lastCheck!.id);

        // Drawn at random, the one qualifying item other than the last offer is the only answer.
        BaseAsset<StageData>.randomSource = new Random(7);
        Assert.Equal("Level_2", asset.GetCanUnlock(UnlockType.Star, 3, true)?.id);
        // With Level_3 open, Level_2 is the only candidate left, but it was the last offer, so the
        // answer is null rather than a repeat.
        asset.list[2].isUnlocked = true;
        Assert.Null(asset.GetCanUnlock(UnlockType.Star, 3, true));
        Assert.Equal("Level_2", asset.lastCheck!.id);
    }

    [Fact]
    public void UpdateCostPricesByStarsAndUpdateIdByNameCleansNames()
    {
        var asset = Catalogues.Stages(5);
        asset.list[3].isUnlocked = true;
        asset.list[2].unlockType = UnlockType.Ads;
        using var capture = Log.Capture();
        asset.UpdateCost();
        // The price is twice the index. The same call sets the unlock type back to stars and locks
        // everything but the first item.
        Assert.Equal(new[] { 0, 2, 4, 6, 8 }, asset.list.Select(x => x.unlockPrice));
        Assert.All(asset.list, x => Assert.Equal(UnlockType.Star, x.unlockType));
        Assert.Equal(new[] { true, false, false, false, false }, asset.list.Select(x => x.isUnlocked));
        Assert.Contains("UPDATE COST StageData", capture.TextsAt(LogLevel.Info));

        // The apostrophe is dropped and the space becomes an underscore, so two different names
        // collapse into one id and the clash is logged as an error.
        asset.list[0].name = "Tom's cat";
        asset.list[1].name = "Toms cat";
        asset.UpdateIdByName();
        Assert.Equal("Toms_cat", asset.list[0].id);
        Assert.Equal(new[] { "1 Toms_cat is Duplicated" }, capture.TextsAt(LogLevel.Error));
        Assert.Contains("Update Id By Name", capture.TextsAt(LogLevel.Info));
    }

    [Fact]
    public void UnlockAllTogglesAndKeepsTheFirstItemUnlocked()
    {
        var asset = Catalogues.Stages(3);
        asset.UnlockAll();
        Assert.All(asset.list, x => Assert.True(x.isUnlocked));
        // A second call on a fully unlocked list locks it again, except for the first item.
        asset.UnlockAll();
        Assert.Equal(new[] { true, false, false }, asset.list.Select(x => x.isUnlocked));
    }

    [Fact]
    public void TheCompactSavedFormRoundTripsProgressWithoutClearingFlags()
    {
        var asset = Catalogues.Stages(4);
        asset.list[1].isUnlocked = true;
        asset.list[1].count = 5;
        asset.list[2].unlockPay = 3;
        var saved = asset.itemSaveList;
        // Level_4 has no progress and is left out, while Level_3 is kept for its partial payment
        // although still locked.
        Assert.Equal(new[] { "Level_1", "Level_2", "Level_3" }, saved.Select(x => x.id));
        Assert.All(saved, x => Assert.Null(x.name));

        var fresh = Catalogues.Stages(4);
        // This level is absent from the saved list, so its flag must survive the load. The unknown
        // id "gone" is skipped, not appended.
        fresh.list[3].isSelected = true;
        saved.Add(new SaveData { id = "gone", isUnlocked = true });
        fresh.ConvertToData(saved);
        Assert.Equal(new[] { true, true, false, false }, fresh.list.Select(x => x.isUnlocked));
        Assert.Equal((5, 3), (fresh.list[1].count, fresh.list[2].unlockPay));
        Assert.True(fresh.list[3].isSelected);
    }

    /// <summary>
    /// Full level records, unlike the compact form, are appended when their id is unknown. The
    /// saved index 7 is discarded, because indexes are renumbered by place in the list.
    /// </summary>
    [Fact]
    public void ConvertingSavedLevelsAppendsUnknownOnesAndRenumbers()
    {
        var asset = Catalogues.Stages(2);
        asset.ConvertToData(new List<StageData>
        {
            new() { id = "Level_2", index = 7, level = 9, percentPass = 0.5f, isSelected = true },
            new() { id = "Bonus", name = "Bonus", level = 3 },
        });
        Assert.Equal(new[] { "Level_1", "Level_2", "Bonus" }, asset.list.Select(x => x.id));
        Assert.Equal(new[] { 0, 1, 2 }, asset.list.Select(x => x.index));
        Assert.Equal((9, 0.5f, true), (asset.list[1].level, asset.list[1].percentPass, asset.list[1].isSelected));
    }

    [Fact]
    public void OrderingByIndexIsStableAndResetClearsProgress()
    {
        var asset = Catalogues.Stages(4);
        // The indexes are now 2, 1, 2, 0. Level_1 and Level_3 tie on 2 and must keep their order
        // in the list.
        asset.list[0].index = 2;
        asset.list[3].index = 0;
        asset.OderByIndex();
        Assert.Equal(new[] { "Level_4", "Level_2", "Level_1", "Level_3" }, asset.list.Select(x => x.id));

        asset.list[2].count = 4;
        asset.list[2].isSelected = true;
        // Fills the current item first, so that finding it null after the reset proves something.
        _ = asset.Current;
        asset.ResetData();
        Assert.Null(asset.current);
        Assert.All(asset.list, x => Assert.False(x.isSelected));
        Assert.Equal(0, asset.list[2].count);
        Assert.Equal(new[] { true, false, false, false }, asset.list.Select(x => x.isUnlocked));
    }
}

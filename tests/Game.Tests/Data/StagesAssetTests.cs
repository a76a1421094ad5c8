/*
 * Pins down how StagesAsset applies saved levels, looks levels up, moves to the next one, resets
 * and grows, and then checks that the shipped catalogue is in the reset state. Most tests change a
 * small catalogue from Catalogues directly and read the result from its list. Levels count from 1
 * and list positions from 0, so list[2] is level 3. Several calls have side effects that the tests
 * rely on, such as Current choosing a level when none is set.
 */
using Rubout.Engine.Logging;
using Rubout.Game.Data;

namespace Rubout.Game.Tests.Data;

[Collection("World")]
public sealed class StagesAssetTests
{
    [Fact]
    public void SavedLevelsApplyByLevelNumberAndTheSelectedOneBecomesCurrent()
    {
        var asset = Catalogues.Stages(100);
        using var capture = Log.Capture();
        foreach (var n in Enumerable.Range(1, 5))
        {
            asset.LoadLevelFromData(new StageData { level = n, isUnlocked = true, isSelected = n == 5, failCount = n, successCount = 1, name = "ignored", percentPass = 0.9f });
        }

        // Level 500 is not among the hundred, so it must change nothing even though it is marked
        // as selected.
        asset.LoadLevelFromData(new StageData { level = 500, isUnlocked = true, isSelected = true });

        Assert.Equal(5, asset.list.Count(x => x.isUnlocked));
        Assert.Equal(5, asset.Current!.level);
        Assert.Same(asset.Current, asset.MaxStageUnlock());
        // The counts come from the save (level 3 was given failCount 3), while the name and
        // percentPass stay the catalogue's own, not "ignored" and 0.9.
        Assert.Equal((3, 1, "Level_3", 0f), (asset.list[2].failCount, asset.list[2].successCount, asset.list[2].name, asset.list[2].percentPass));
        Assert.Equal(new[] { "SELECTED ROW: 5" }, capture.Lines.Select(l => l.Text));
    }

    [Fact]
    public void ASavedLevelThatIsNotSelectedClearsTheFlag()
    {
        var asset = Catalogues.Stages(3);
        asset.list[1].isSelected = true;
        // The record leaves isUnlocked unset, yet the level ends up unlocked: having been saved is
        // enough.
        asset.LoadLevelFromData(new StageData { level = 2, isSelected = false });
        Assert.False(asset.list[1].isSelected);
        Assert.True(asset.list[1].isUnlocked);
    }

    [Fact]
    public void LookupsByIndexKeepTheCurrentLevelWhenNothingMatches()
    {
        var asset = Catalogues.Stages(3);
        var current = asset.Current;
        // With no match StageSelect falls back to the current level, whereas StageStatus gives
        // null.
        Assert.Same(current, asset.StageSelect(42));
        Assert.Null(asset.StageStatus(42));
        Assert.Same(asset.list[2], asset.StageStatus(2));
        Assert.Same(asset.list[2], asset.StageSelect(2));
        // Selecting index 2 has to take the flag off the level that was current before.
        Assert.False(current!.isSelected);
    }

    [Fact]
    public void MaxStageUnlockWithNothingUnlockedIsTheRepairedFirstLevel()
    {
        var asset = Catalogues.Stages(3);
        asset.list[0].isUnlocked = false;
        // The call repairs as it looks: it unlocks and selects the first level before returning
        // it.
        Assert.Same(asset.list[0], asset.MaxStageUnlock());
        Assert.True(asset.list[0].isUnlocked && asset.list[0].isSelected);
    }

    [Fact]
    public void NextMovesOnlyToAnUnlockedLaterLevel()
    {
        var asset = Catalogues.Stages(4);
        Assert.Equal(1, asset.Next()!.level);
        // Level 2 stays locked, so Next must skip from 1 to 3. The second call finds nothing
        // unlocked beyond 3 and stays there.
        asset.list[2].isUnlocked = true;
        Assert.Equal(3, asset.Next()!.level);
        Assert.Equal(3, asset.Next()!.level);
    }

    [Fact]
    public void ResetPutsEveryLevelBackInItsShippedState()
    {
        var asset = Catalogues.Stages(3);
        foreach (var s in asset.list)
        {
            s.index = 9;
            s.level = 0;
            s.isUnlocked = true;
            s.successCount = 4;
            s.failCount = 2;
        }

        using var capture = Log.Capture();
        asset.ResetData();
        // Index and level are rebuilt from the position in the list, whatever values they held.
        Assert.Equal(new[] { 0, 1, 2 }, asset.list.Select(x => x.index));
        Assert.Equal(new[] { 1, 2, 3 }, asset.list.Select(x => x.level));
        Assert.Equal(new[] { true, false, false }, asset.list.Select(x => x.isUnlocked));
        // A level in its reset state has failCount -1, not 0.
        Assert.All(asset.list, x => Assert.Equal((-1, 0), (x.failCount, x.successCount)));
        Assert.True(capture.Contains(LogLevel.Info, "Reset Level "));
    }

    [Fact]
    public void AddLevelAppendsNumberedLevelsUpToTheMaximum()
    {
        var asset = new StagesAsset();
        asset.AddLevel(3);
        Assert.Equal(new[] { "Level_1", "Level_2", "Level_3" }, asset.list.Select(x => x.name));
        Assert.Equal(new[] { "Level_1", "Level_2", "Level_3" }, asset.list.Select(x => x.id));
        Assert.Equal(new[] { 1, 2, 3 }, asset.list.Select(x => x.level));
        // AddLevel numbers the levels but leaves each index at 0.
        Assert.All(asset.list, x => Assert.Equal(0, x.index));
        // The argument is the total to reach, not the number to add, so asking for 2 when there
        // are 3 adds nothing.
        asset.AddLevel(2);
        Assert.Equal(3, asset.list.Count);
    }

    [Fact]
    public void UpdateDataRenamesTheLevelAtAnIndexOrReportsIt()
    {
        var asset = Catalogues.Stages(2);
        using var capture = Log.Capture();
        // The first argument is an index, so 1 means level 2; the new name is written to the id as
        // well.
        asset.UpdateData(1, "Level_cat", 0.25f);
        // An index out of range is logged and does not throw.
        asset.UpdateData(7, "x", 0f);
        Assert.Equal(("Level_cat", "Level_cat", 0.25f), (asset.list[1].name, asset.list[1].id, asset.list[1].percentPass));
        Assert.True(capture.Contains(LogLevel.Info, "Update Failed Level 7"));
    }

    [Fact]
    public void TheShippedCatalogueIsInItsResetState()
    {
        var asset = StagesAssetFile.Load(Catalogues.ContentRoot);
        Assert.True(asset.list.Count >= 8);
        for (var i = 0; i < asset.list.Count; i++)
        {
            var s = asset.list[i];
            // Battle stages carry the battle mark after their number.
            Assert.Equal((i, i + 1, s.name), (s.index, s.level, s.id));
            // For i = 9 this accepts Level_10 and Level_10_b.
            Assert.Matches($"^Level_{i + 1}(_b)?$", s.id);
            Assert.Equal(i == 0, s.isUnlocked);
            Assert.False(s.isSelected);
            Assert.Equal((-1, 0), (s.failCount, s.successCount));
            Assert.InRange(s.percentPass, 0f, 1f);
        }

        // The field has to be read before the property, because Current picks the first level when
        // none is set.
        Assert.Null(asset.current);
        Assert.Equal(1, asset.Current!.level);
    }
}

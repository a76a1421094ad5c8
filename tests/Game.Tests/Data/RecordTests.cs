/*
 * Pins the default values of the saved records and the game configuration, the mapping of the long
 * SaveData constructor, and the unlock rule.
 */
using Rubout.Game.Data;

namespace Rubout.Game.Tests.Data;

/// <summary>
/// Plain object tests: nothing here needs a host or a file.
/// </summary>
public sealed class RecordTests
{
    [Fact]
    public void FreshRecordsCarryTheirDefaults()
    {
        var game = new GameData();
        Assert.Equal(-1, game.typeMap);
        Assert.Empty(game.stages);
        Assert.NotNull(game.user);
        Assert.False(game.isSetupRemoteConfig);

        // The derived StageData is checked through its base type, so a default it changed would
        // show.
        foreach (var item in new SaveData[] { new SaveData(), new StageData() })
        {
            Assert.Equal(UnlockType.Star, item.unlockType);
            Assert.Equal(1, item.unlockPrice);
            Assert.Null(item.name);
            Assert.False(item.isUnlocked);
        }

        var config = new GameConfig();
        Assert.Equal((20, 5, 21, 3, 10, 3), (config.timePlayToShowAds, config.levelPlayToShowAds, config.levelPlayToShowRewardHint, config.showRateLevel, config.levelStartCheck, config.levelCountdown));
        Assert.True(config.isShowAOA && config.isShowAdApplicationPause && !config.isShowRate);
        Assert.Equal((3.0f, 0.1f), (config.timeSpawnTrailNote, config.trailNoteRate));
    }

    [Fact]
    public void TheEightValueConstructorSetsItsValuesOverTheDefaults()
    {
        // The two booleans are neighbours and differ, so swapping them would fail the test.
        var item = new SaveData(4, "id", "name", "text", isSelected: true, isUnlocked: false, unlockPrice: 7, UnlockType.Gem);
        Assert.Equal((4, "id", "name", "text", true, false, 7, UnlockType.Gem), (item.index, item.id, item.name, item.description, item.isSelected, item.isUnlocked, item.unlockPrice, item.unlockType));
        // Members without a constructor parameter keep their defaults.
        Assert.Equal(0, item.count);
        Assert.Null(item.idThumb);
    }

    [Fact]
    public void EveryItemCanBeUnlockedWhateverItsPrice()
    {
        // Still locked and with a high price, yet both the property and the helper must say it can
        // be unlocked.
        var item = new SaveData { isUnlocked = false, unlockPrice = 1_000_000 };
        Assert.True(item.isCanUnlock);
        Assert.True(ItemExtend.IsCanUnlock(item));
    }
}

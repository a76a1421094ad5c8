/*
 * Builds awkward level records and compares saves by value: Same checks the game's own fields,
 * then each pair of levels through the arrays made by Of.
 */
using Rubout.Game.Data;

namespace Rubout.Game.Tests.Data;

/// <summary>All sixteen saved members of a level, for comparing records by value.</summary>
internal static class Members
{
    /// <summary>
    /// A member left out here is not compared, so a loss of it in saving would go unnoticed.
    /// </summary>
    public static object?[] Of(StageData s) => new object?[]
    {
        s.name, s.id, s.idThumb, s.index, s.description, s.unlockType, s.unlockPrice, s.isUnlocked,
        s.isSelected, s.count, s.countHit, s.unlockPay, s.level, s.percentPass, s.failCount, s.successCount,
    };

    /// <summary>
    /// For n = 1, id is null, description empty and isSelected true. For n = 6, id is empty and
    /// description null.
    /// </summary>
    public static StageData Odd(int n) => new()
    {
        name = "Level_" + n,
        id = n % 2 == 0 ? string.Empty : null,
        idThumb = "thumb \"q\" \u00e9\u4e2d",
        index = n,
        description = n % 3 == 0 ? null : string.Empty,
        unlockType = UnlockType.All,
        unlockPrice = int.MinValue,
        isUnlocked = true,
        isSelected = n == 1,
        count = int.MaxValue,
        countHit = -7,
        unlockPay = 3,
        level = n + 1,
        percentPass = 0.1f + n,
        failCount = -1,
        successCount = n * 2,
    };

    public static void Same(GameData expected, GameData actual)
    {
        Assert.Equal(expected.typeMap, actual.typeMap);
        Assert.Equal(expected.isSetupRemoteConfig, actual.isSetupRemoteConfig);
        Assert.Equal(expected.user is null, actual.user is null);
        // Checked before the loop, so indexing the actual list cannot run past its end.
        Assert.Equal(expected.stages.Count, actual.stages.Count);
        for (var i = 0; i < expected.stages.Count; i++)
        {
            Assert.Equal(Of(expected.stages[i]), Of(actual.stages[i]));
        }
    }
}

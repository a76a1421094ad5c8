/*
 * Builds random game saves for tests by drawing each value from small tables of edge cases. The
 * caller owns the Random, and the order of the draws decides what a seed produces, so adding or
 * moving a draw changes the saves of existing seeds.
 */
using Rubout.Game.Data;

namespace Rubout.Game.Tests.Data;

/// <summary>Seeded saves with the values that sit on the encoding's edges: absent and long texts, every integer width, odd floats.</summary>
internal static class RandomSaves
{
    private static readonly float[] Floats = [0f, -0f, 0.5f, 1f, 65504f, 1e-8f, 0.1f, float.NaN, float.PositiveInfinity, float.MaxValue];
    /// <summary>
    /// CBOR holds 0 to 23 in the first byte, then needs one, two or four more bytes from 24, 256
    /// and 65536. A negative n is stored as -1 - n, so -24 still fits and -25 does not.
    /// </summary>
    private static readonly int[] Ints = [0, 1, 23, 24, 255, 256, 65535, 65536, int.MaxValue, -1, -24, -25, -256, -257, -65537, int.MinValue];
    /// <summary>
    /// Order matters: Text takes the first six entries as the short ones, so the 23-unit text must
    /// stay the last of them.
    /// </summary>
    private static readonly string?[] Texts = [null, string.Empty, "a", "Level_12", "thumb \"q\" é中", new string('x', 23), new string('y', 24), new string('z', 255), new string('w', 256), "😀 emoji", new string('é', SaveLimits.MaxText)];

    /// <summary>A save of up to <paramref name="maxStages"/> levels; with <paramref name="shortTexts"/>, its texts stay under 24 units.</summary>
    public static GameData Game(Random random, int maxStages = 30, bool shortTexts = false)
    {
        // The upper bound is exclusive, so 30 gives 0 to 29 levels. About one level in ten is
        // null.
        var stages = Enumerable.Range(0, random.Next(0, maxStages)).Select(_ => random.Next(10) == 0 ? null! : Stage(random, shortTexts)).ToList();
        return new GameData { stages = random.Next(8) == 0 ? null! : stages, typeMap = Pick(random, Ints), isSetupRemoteConfig = random.Next(2) == 0, user = random.Next(4) == 0 ? null! : new UserData() };
    }

    /// <summary>
    /// The unlock type is cast from any listed integer, so it may be a number no enum member has.
    /// </summary>
    public static StageData Stage(Random random, bool shortTexts = false) => new()
    {
        name = Text(random, shortTexts),
        id = Text(random, shortTexts),
        idThumb = Text(random, shortTexts),
        description = Text(random, shortTexts),
        index = Pick(random, Ints),
        unlockType = (UnlockType)Pick(random, Ints),
        unlockPrice = Pick(random, Ints),
        unlockPay = Pick(random, Ints),
        isUnlocked = random.Next(2) == 0,
        isSelected = random.Next(2) == 0,
        count = Pick(random, Ints),
        countHit = Pick(random, Ints),
        level = Pick(random, Ints),
        percentPass = Pick(random, Floats),
        failCount = Pick(random, Ints),
        successCount = Pick(random, Ints),
    };

    private static string? Text(Random random, bool shortTexts) => shortTexts ? Pick(random, Texts[..6]) : Pick(random, Texts);

    private static T Pick<T>(Random random, T[] from) => from[random.Next(from.Length)];
}

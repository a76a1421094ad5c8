using BenchmarkDotNet.Attributes;
using Rubout.Game.Data;

namespace Rubout.Game.Bench;

/// <summary>One level with all sixteen members set, absent and empty texts included, written and read back (goal: under 5 µs).</summary>
[MemoryDiagnoser]
public class StageRoundTripBenchmark
{
    private readonly StageData _stage = new()
    {
        name = "Level_12",
        id = "Level_12",
        idThumb = null,
        index = 11,
        description = string.Empty,
        unlockType = UnlockType.Star,
        unlockPrice = 22,
        isUnlocked = true,
        isSelected = true,
        count = 3,
        countHit = 0,
        unlockPay = 1,
        level = 12,
        percentPass = 0.42f,
        failCount = 2,
        successCount = 1,
    };

    [Benchmark]
    public StageData RoundTrip() => SaveCodecReader.DecodeFile<StageData>(SaveCodec.EncodeFile(_stage));
}

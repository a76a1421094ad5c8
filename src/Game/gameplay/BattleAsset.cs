using Rubout.Game.Data;

namespace Rubout.Game.Gameplay;

/// <summary>Which levels are battles (1-based level numbers), and the progress bar segment leading to the next one.</summary>
[Serializable]
public sealed class BattleAsset
{
    public List<int> BattleLevel = new();

    /// <summary>The segment of the current stage: from after the previous battle to the next battle.</summary>
    /// <exception cref="InvalidOperationException">The list of battle levels is empty.</exception>
    public ProgressData getProgressData() => getProgressData(DataManager.Instance.CurrentStage?.index ?? 0);

    public ProgressData getProgressData(int current)
    {
        if (BattleLevel.Count == 0)
        {
            throw new InvalidOperationException("The battle list is empty.");
        }

        BattleLevel.Sort();
        var i = BattleLevel.FindIndex(level => level > current);
        if (i < 0)
        {
            i = 0;
        }

        return new ProgressData { current = current, end = BattleLevel[i] - 1, start = i > 0 ? BattleLevel[i - 1] : 0 };
    }
}

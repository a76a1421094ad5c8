using Rubout.Game.Core;
using Rubout.Game.Data;
using Rubout.Game.Gameplay;

namespace Rubout.Game.UI;

public partial class UIIngame
{
    /// <summary>
    /// Where cell <paramref name="i"/> of the range sits along a bar <paramref name="width"/> wide
    /// (its centre at 0): the first at the left edge, the last at the right, evenly spaced. A
    /// range of one level has no spacing; its only cell sits in the middle of the bar.
    /// </summary>
    public static float CellX(int i, int start, int end, float width) =>
        end == start ? 0f : width * ((i / (float)(end - start)) - 0.5f);

    /// <summary>Rebuilds the cells of the run of levels that leads to the next battle.</summary>
    public void SetupProgressBar()
    {
        if (progressBar is null || progressItem is null)
        {
            return;
        }

        progressBar.ClearChild();
        var battles = DataManager.Instance.battleAsset;
        if (battles is null || battles.BattleLevel.Count == 0)
        {
            // A catalogue without battles has no run to show.
            progressData = null;
            return;
        }

        progressData = battles.getProgressData();
        var width = progressBar.Size.X;
        var n = progressData.end - progressData.start + 1;
        for (var i = 0; i < n; i++)
        {
            var cell = ObjectPool.Spawn(progressItem, progressBar);
            var local = cell.Transform.LocalPosition;
            cell.Transform.LocalPosition = local with { X = CellX(i, progressData.start, progressData.end, width) };
            cell.SetupData(progressData.start + i, progressData);
        }
    }
}

using System.Globalization;
using System.Text.Json.Serialization;

namespace Rubout.Game.Data;

/// <summary>
/// The catalogue of levels in play order. A level's <c>index</c> is its position, its <c>level</c>
/// the number shown to the player and its <c>name</c> the address of its level object.
/// </summary>
[Serializable]
public class StagesAsset : BaseAsset<StageData>
{
    public string associatedSheetId = string.Empty;
    public string associatedWorksheet = string.Empty;

    public StagesAsset()
    {
    }

    public StagesAsset(List<StageData> data) => list = data;

    /// <summary>The unlocked levels in catalogue order: the catalogue's own objects, for saving.</summary>
    [JsonIgnore]
    public List<StageData> stageSaveList => list.Where(x => x.isUnlocked).ToList();

    /// <summary>Moves to the next unlocked level after the current one, if there is one.</summary>
    public StageData? Next()
    {
        var from = Current;
        var next = list.FirstOrDefault(x => x.isUnlocked && from is not null && x.index > from.index);
        if (next is not null)
        {
            Current = next;
        }

        return Current;
    }

    /// <summary>Makes the level at a catalogue index current; an unknown index keeps the current level.</summary>
    public StageData? StageSelect(int index)
    {
        var stage = StageStatus(index);
        if (stage is not null)
        {
            Current = stage;
        }

        return Current;
    }

    /// <summary>The last unlocked level, or the current level when none is unlocked.</summary>
    public StageData? MaxStageUnlock() => list.LastOrDefault(x => x.isUnlocked) ?? Current;

    /// <summary>The level at a catalogue index, or none; no side effect.</summary>
    public StageData? StageStatus(int index) => list.FirstOrDefault(x => x.index == index);

    /// <summary>Appends generated levels up to <paramref name="maxLevel"/>; their indices wait for <see cref="BaseAsset{T}.UpdateIndex"/>.</summary>
    public void AddLevel(int maxLevel)
    {
        for (var n = list.Count + 1; n <= maxLevel; n++)
        {
            var name = "Level_" + n.ToString(CultureInfo.InvariantCulture);
            list.Add(new StageData { id = name, name = name, level = n });
        }
    }

    public override void ResetData()
    {
        base.ResetData();
        for (var i = 0; i < list.Count; i++)
        {
            var stage = list[i];
            stage.index = i;
            stage.level = i + 1;
            stage.isUnlocked = i == 0;
            stage.failCount = -1;
            stage.successCount = 0;
        }

        Log.Info("Reset Level ");
    }

    /// <summary>Applies one saved level, matched by its level number; a number the catalogue lacks is dropped.</summary>
    public void LoadLevelFromData(StageData stage)
    {
        var own = list.FirstOrDefault(x => x.level == stage.level);
        if (own is null)
        {
            return;
        }

        own.isUnlocked = true;
        own.isSelected = stage.isSelected;
        own.failCount = stage.failCount;
        own.successCount = stage.successCount;
        if (own.isSelected)
        {
            Log.Info("SELECTED ROW: " + own.level.ToString(CultureInfo.InvariantCulture));
            StageSelect(own.index);
        }
    }

    /// <summary>Applies one row of the imported level sheet.</summary>
    public void UpdateData(int id, string level, float percent)
    {
        var stage = StageStatus(id);
        if (stage is null)
        {
            Log.Info("Update Failed Level " + id.ToString(CultureInfo.InvariantCulture));
            return;
        }

        stage.name = level;
        stage.id = level;
        stage.percentPass = percent;
    }
}

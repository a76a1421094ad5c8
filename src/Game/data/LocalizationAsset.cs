namespace Rubout.Game.Data;

/// <summary>
/// The authored mirror of the level-text sheet, kept for the authors' import tooling; the game
/// itself reads its texts from the localisation table.
/// </summary>
[Serializable]
public sealed class LocalizationAsset
{
    public string associatedSheetId = string.Empty;

    public string associatedWorksheet = string.Empty;

    public List<GGLocalizationData> localization = new();

    /// <summary>Numbers every row by its position and empties its texts.</summary>
    public void ResetData()
    {
        for (var i = 0; i < localization.Count; i++)
        {
            localization[i].index = i;
            localization[i].English = string.Empty;
            localization[i].Vietnamese = string.Empty;
        }

        Log.Info("Reset Localization");
    }

    /// <summary>Copies an imported row onto the row with the same index.</summary>
    public void UpdateData(GGLocalizationData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var row = localization.FirstOrDefault(r => r.index == data.index);
        if (row is null)
        {
            Log.Info("Update Failed Level " + data.index);
            return;
        }

        row.id = data.name;
        row.name = data.name;
        row.English = data.English;
        row.Vietnamese = data.Vietnamese;
    }

    /// <summary>Appends "Level_n" rows with "Unknown" texts until there are <paramref name="maxLevel"/>.</summary>
    public void AddLevel(int maxLevel)
    {
        for (var n = localization.Count + 1; n <= maxLevel; n++)
        {
            localization.Add(new GGLocalizationData { id = "Level_" + n, name = "Level_" + n, English = "Unknown", Vietnamese = "Unknown" });
        }
    }
}

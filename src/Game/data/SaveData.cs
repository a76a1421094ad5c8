using System.Text.Json.Serialization;

namespace Rubout.Game.Data;

/// <summary>
/// The saved state of one catalogue item. Public fields, shared by reference between a catalogue
/// and the save graph. A null text means "absent" and is kept distinct from the empty text on disk.
/// </summary>
[Serializable]
public class SaveData
{
    public string? name;
    public string? id;
    public string? idThumb;
    public int index;
    public string? description;
    public UnlockType unlockType = UnlockType.Star;
    public int unlockPrice = 1;
    public bool isUnlocked;
    public bool isSelected;
    public int count;
    public int countHit;
    public int unlockPay;

    public SaveData()
    {
    }

    public SaveData(int index, string? id, string? name, string? description, bool isSelected, bool isUnlocked, int unlockPrice, UnlockType unlockType)
    {
        this.index = index;
        this.id = id;
        this.name = name;
        this.description = description;
        this.isSelected = isSelected;
        this.isUnlocked = isUnlocked;
        this.unlockPrice = unlockPrice;
        this.unlockType = unlockType;
    }

    /// <summary>Kept for the catalogue tools; every item qualifies.</summary>
    [JsonIgnore]
    public bool isCanUnlock => ItemExtend.IsCanUnlock(this);
}

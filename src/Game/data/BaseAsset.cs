using System.Text.Json.Serialization;

namespace Rubout.Game.Data;

/// <summary>
/// A catalogue of items in play order with a current item. Authored as content; run-time changes
/// last until the application ends unless the data manager saves them. The editing operations
/// (ids, indices, prices) serve the authors' tools and keep the catalogue consistent.
/// </summary>
[Serializable]
public partial class BaseAsset<T>
    where T : SaveData, new()
{
    public int unlockCoinBase = 100;
    public float unlockCoinScale = 1.0f;
    public int unlockCoinMax = 300;
    public int unlockAdsBase = 3;
    public float unlockAdsScale = 1.0f;
    public int unlockAdsMax = 5;
    public int unlockLevelBase = 3;
    public float unlockLevelScale = 3.0f;
    public int unlockStarBase = 1;
    public float unlockStarScale = 0.5f;
    public bool useRandom;

    [NonSerialized]
    [JsonIgnore]
    public T? current;

    public List<T> list = new();

    [NonSerialized]
    [JsonIgnore]
    public T? lastCheck;

    static BaseAsset() => StaticState.Register(static () =>
    {
        OnChanged = null;
        randomSource = Random.Shared;
    });

    public delegate void DataChangedDelegate(T current, List<T> list);

    /// <summary>Raised when the current item is replaced, with the current item and the unlocked items.</summary>
    public static event DataChangedDelegate? OnChanged;

    /// <summary>Where <see cref="GetCanUnlock"/> draws from; tests replace it to make draws repeatable.</summary>
    [JsonIgnore]
    public static Random randomSource { get; set; } = Random.Shared;

    /// <summary>
    /// The current item. Reading repairs a missing current item: the last item both selected and
    /// unlocked, else the first item, which is then unlocked and selected. Reading never raises <see cref="OnChanged"/>.
    /// </summary>
    [JsonIgnore]
    public T? Current
    {
        get
        {
            if (current is null || string.IsNullOrEmpty(current.name))
            {
                current = list.LastOrDefault(x => x.isSelected && x.isUnlocked);
            }

            if (current is null || string.IsNullOrEmpty(current.name))
            {
                current = list.Count > 0 ? list[0] : null;
                if (current is not null)
                {
                    current.isUnlocked = true;
                    current.isSelected = true;
                }
            }

            return current;
        }

        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (ReferenceEquals(value, current))
            {
                return;
            }

            if (current is not null)
            {
                current.isSelected = false;
            }

            current = value;
            value.isSelected = true;
            if (OnChanged is not null)
            {
                OnChanged(current, unlockedList!);
            }
        }
    }

    /// <summary>A new list of the unlocked items whose price is not negative, in catalogue order.</summary>
    [JsonIgnore]
    public List<T>? unlockedList => list?.Where(x => x.isUnlocked && x.unlockPrice >= 0).ToList();

    /// <summary>The compact saved form: id, unlock, selection, count and payment of every item touched.</summary>
    [JsonIgnore]
    public List<SaveData> itemSaveList => list
        .Where(x => x.isUnlocked || x.unlockPay > 0)
        .Select(x => new SaveData { id = x.id, isUnlocked = x.isUnlocked, isSelected = x.isSelected, count = x.count, unlockPay = x.unlockPay })
        .ToList();

    public void SetChanged(T data) => OnChanged?.Invoke(data, unlockedList!);

    /// <summary>The first item in list order whose index is greater than the given one.</summary>
    public T? GetNext(int index) => list?.FirstOrDefault(x => x.index > index);

    /// <summary>Clears the progress of every item; the next read of <see cref="Current"/> repairs the current item.</summary>
    public virtual void ResetData()
    {
        for (var i = 0; i < list.Count; i++)
        {
            var item = list[i];
            item.count = 0;
            item.countHit = 0;
            item.isSelected = false;
            item.isUnlocked = i == 0;
            item.unlockPay = 0;
        }

        current = null;
    }
}

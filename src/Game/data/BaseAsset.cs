using System.Globalization;
using System.Text.Json.Serialization;

namespace Rubout.Game.Data;

/// <summary>
/// A catalogue of items in play order with a current item. Authored as content; run-time changes
/// last until the application ends unless the data manager saves them. The editing operations
/// (ids, indices, prices) serve the authors' tools and keep the catalogue consistent.
/// </summary>
[Serializable]
public class BaseAsset<T>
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

    /// <summary>Applies a compact saved form; flags are only ever set here, never cleared.</summary>
    public void ConvertToData(List<SaveData> saveData)
    {
        foreach (var entry in saveData)
        {
            var item = list.FirstOrDefault(x => string.Equals(x.id, entry.id, StringComparison.Ordinal));
            if (item is null)
            {
                continue;
            }

            item.count = entry.count;
            item.unlockPay = entry.unlockPay;
            item.isUnlocked |= entry.isUnlocked;
            item.isSelected |= entry.isSelected;
        }
    }

    /// <summary>Applies saved levels; an entry the catalogue lacks is appended as it is.</summary>
    public void ConvertToData(List<StageData> saveData)
    {
        foreach (var entry in saveData)
        {
            try
            {
                var item = list.FirstOrDefault(x => string.Equals(x.id, entry.id, StringComparison.Ordinal));
                if (item is null)
                {
                    list.Add((T)(SaveData)entry);
                    continue;
                }

                item.index = entry.index;
                if (item is StageData stage)
                {
                    stage.level = entry.level;
                    stage.percentPass = entry.percentPass;
                }

                item.unlockPay = entry.unlockPay;
                item.isUnlocked |= entry.isUnlocked;
                item.isSelected |= entry.isSelected;
            }
            catch (Exception e)
            {
                Log.Error(e.Message);
            }
        }

        UpdateIndex();
    }

    /// <summary>An item that could be unlocked now, never the one offered by the previous call.</summary>
    public T? GetCanUnlock(UnlockType unlockType, int value, bool random)
    {
        try
        {
            if (list is null)
            {
                return null;
            }

            bool Qualifies(T x) => !x.isUnlocked && x.unlockPrice <= value && x.unlockType == unlockType
                && (lastCheck is null || !string.Equals(x.id, lastCheck.id, StringComparison.Ordinal));

            T? taken;
            if (!random)
            {
                taken = list.FirstOrDefault(Qualifies);
            }
            else
            {
                var all = list.Where(Qualifies).ToList();
                if (all.Count == 0)
                {
                    return null;
                }

                taken = all[randomSource.Next(all.Count)];
            }

            if (taken is not null)
            {
                lastCheck = taken;
            }

            return taken;
        }
        catch (Exception e)
        {
            Log.Error("GetCanUnlockRandom: " + e.Message);
            return null;
        }
    }

    /// <summary>The first item in list order whose index is greater than the given one.</summary>
    public T? GetNext(int index) => list?.FirstOrDefault(x => x.index > index);

    public void UpdateIdByName()
    {
        foreach (var item in list)
        {
            item.id = item.name?.Replace("'", string.Empty, StringComparison.Ordinal).Replace(" ", "_", StringComparison.Ordinal);
            ReportDuplicate(item);
        }

        Log.Info("Update Id By Name");
    }

    public void UpdateIndex()
    {
        for (var i = 0; i < list.Count; i++)
        {
            list[i].index = i;
            ReportDuplicate(list[i]);
        }
    }

    public void OderByIndex()
    {
        for (var i = 0; i < list.Count; i++)
        {
            list = list.OrderBy(x => x.index).ToList();
            ReportDuplicate(list[i]);
        }
    }

    /// <summary>Reprices everything in stars: item i costs i times the rounded star step; only the first stays unlocked.</summary>
    public void UpdateCost()
    {
        Log.Info("UPDATE COST " + typeof(T).Name);
        var items = new List<T>(list);
        for (var i = 0; i < items.Count; i++)
        {
            items[i].isUnlocked = i == 0;
            items[i].unlockPrice = 0;
            items[i].unlockType = UnlockType.Star;
        }

        var step = (int)MathF.Round(unlockStarBase + unlockStarScale, MidpointRounding.ToEven);
        for (var i = 0; i < items.Count; i++)
        {
            if (i == 0)
            {
                items[i].isUnlocked = true;
            }

            items[i].unlockPrice = i * step;
        }
    }

    /// <summary>Unlocks everything, or locks everything but the first item when all were unlocked.</summary>
    public void UnlockAll()
    {
        var unlocked = list.Count(x => x.isUnlocked);
        var all = unlocked < list.Count;
        foreach (var item in list)
        {
            item.isUnlocked = all;
        }

        list[0].isUnlocked = true;
    }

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

    private void ReportDuplicate(T item)
    {
        var same = 0;
        foreach (var other in list)
        {
            if (string.Equals(other.id, item.id, StringComparison.Ordinal) && ++same > 1)
            {
                Log.Error(item.index.ToString(CultureInfo.InvariantCulture) + " " + item.id + " is Duplicated");
                return;
            }
        }
    }
}

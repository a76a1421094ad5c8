/*
 * Merges saved progress into the catalogue and rewrites its ids, indices, prices and unlock flags
 * in place. Both merges match entries to items by exact id, and the one for levels ends by
 * renumbering. The id, index and sorting passes check items through ReportDuplicate, which only
 * logs a clash and changes nothing. GetCanUnlock remembers its last offer in lastCheck, so its
 * result depends on earlier calls.
 */
using System.Globalization;

namespace Rubout.Game.Data;

// The editing operations of the catalogue: the authors' tools call them, the game does not.
public partial class BaseAsset<T>
{
    /// <summary>Applies a compact saved form; flags are only ever set here, never cleared.</summary>
    public void ConvertToData(List<SaveData> saveData)
    {
        foreach (var entry in saveData)
        {
            var item = list.FirstOrDefault(x => string.Equals(x.id, entry.id, StringComparison.Ordinal));
            if (item is null)
            {
                // An id the catalogue lacks is dropped here, whereas the overload for levels
                // appends it.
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
            // Caught per entry, so one failing entry is logged and the rest still apply.
            try
            {
                var item = list.FirstOrDefault(x => string.Equals(x.id, entry.id, StringComparison.Ordinal));
                if (item is null)
                {
                    // The cast goes through SaveData because T is only known to derive from it; an
                    // entry that is not a T throws and is logged instead of added.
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

        // Final indices come from list position, so appended entries are numbered after the
        // existing ones.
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
                    // Leaves before the draw, since indexing an empty list would throw.
                    return null;
                }

                taken = all[randomSource.Next(all.Count)];
            }

            // A call that finds nothing keeps the previous offer excluded.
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

    public void UpdateIdByName()
    {
        foreach (var item in list)
        {
            // "Bob's Hat" becomes "Bobs_Hat"; a null name gives a null id.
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
            // OrderBy is stable, so items with equal indices keep their relative order; list
            // becomes a new object, and references to the old one no longer follow it.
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

        // Halves round to the even number: the default 1 + 0.5 gives a step of 2, so prices run 0,
        // 2, 4.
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
        // With 3 of 5 unlocked this is true and all open; with 5 of 5 it is false and all but the
        // first lock.
        var all = unlocked < list.Count;
        foreach (var item in list)
        {
            item.isUnlocked = all;
        }

        list[0].isUnlocked = true;
    }

    private void ReportDuplicate(T item)
    {
        var same = 0;
        foreach (var other in list)
        {
            // The item meets itself in the list, so only a second match means a duplicate.
            if (string.Equals(other.id, item.id, StringComparison.Ordinal) && ++same > 1)
            {
                Log.Error(item.index.ToString(CultureInfo.InvariantCulture) + " " + item.id + " is Duplicated");
                return;
            }
        }
    }
}

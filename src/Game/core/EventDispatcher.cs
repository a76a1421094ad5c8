using System.Buffers;

namespace Rubout.Game.Core;

/// <summary>
/// The game's synchronous message bus. A post runs the early, then the normal, then the late
/// handlers of the id before it returns; a failure in a handler stops the post and reaches the poster.
/// </summary>
public class EventDispatcher : LazySingleton<EventDispatcher>
{
    private readonly Dictionary<EventID, List<Action<object?>>> _earlyListeners = new();
    private readonly Dictionary<EventID, List<Action<object?>>> _lateListeners = new();
    private readonly Dictionary<EventID, List<Action<object?>>> _normalListeners = new();

    /// <summary>Adds a handler to the table of its phase; a phase outside 0..2 is ignored.</summary>
    public void RegisterListener(EventID eventID, Action<object?> callback, EventType eventType = EventType.Normal)
    {
        switch (eventType)
        {
            case EventType.Early:
                RegisterListener(_earlyListeners, eventID, callback);
                break;
            case EventType.Normal:
                RegisterListener(_normalListeners, eventID, callback);
                break;
            case EventType.Late:
                RegisterListener(_lateListeners, eventID, callback);
                break;
        }
    }

    public void PostEvent(EventID eventID, object? param = null)
    {
        PostEvent(_earlyListeners, eventID, param);
        PostEvent(_normalListeners, eventID, param);
        PostEvent(_lateListeners, eventID, param);
    }

    /// <summary>Removes the last subscription of the same owner and method from each phase.</summary>
    public void RemoveListener(EventID eventID, Action<object?> callback)
    {
        RemoveListener(_earlyListeners, eventID, callback);
        RemoveListener(_normalListeners, eventID, callback);
        RemoveListener(_lateListeners, eventID, callback);
    }

    public void ClearAllListener()
    {
        _earlyListeners.Clear();
        _normalListeners.Clear();
        _lateListeners.Clear();
    }

    private static void RegisterListener(Dictionary<EventID, List<Action<object?>>> table, EventID eventID, Action<object?> callback)
    {
        if (!table.TryGetValue(eventID, out var list))
        {
            list = new List<Action<object?>>();
            table[eventID] = list;
        }

        list.Add(callback);
    }

    private static void PostEvent(Dictionary<EventID, List<Action<object?>>> table, EventID eventID, object? param)
    {
        if (!table.TryGetValue(eventID, out var list))
        {
            return;
        }

        var count = list.Count;
        if (count == 0)
        {
            table.Remove(eventID);
            return;
        }

        // The phase runs over the list as it was when it began; handlers may subscribe or unsubscribe freely.
        var snapshot = ArrayPool<Action<object?>>.Shared.Rent(count);
        try
        {
            list.CopyTo(snapshot);
            for (var i = 0; i < count; i++)
            {
                snapshot[i](param);
            }
        }
        finally
        {
            ArrayPool<Action<object?>>.Shared.Return(snapshot, clearArray: true);
        }
    }

    private static void RemoveListener(Dictionary<EventID, List<Action<object?>>> table, EventID eventID, Action<object?> callback)
    {
        if (!table.TryGetValue(eventID, out var list))
        {
            return;
        }

        // Delegates compare equal by target and method, so a freshly made handler finds its subscription.
        var index = list.LastIndexOf(callback);
        if (index >= 0)
        {
            list.RemoveAt(index);
        }
    }
}

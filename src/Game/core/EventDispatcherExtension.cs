namespace Rubout.Game.Core;

/// <summary>
/// Bus shorthands that read as operations of the calling component. <c>Listen</c> is the typed way
/// to subscribe: call it in <c>OnEnable</c>; the handler is removed when the component is disabled,
/// runs only while the component is in play (not while it waits to be destroyed), and gets its
/// payload as the type it asks for (a payload of another type is logged and not delivered).
/// </summary>
public static class EventDispatcherExtension
{
    public static void RegisterListener(this Component listener, EventID eventID, Action<object?> callback, EventType eventType = EventType.Normal) =>
        EventDispatcher.Instance.RegisterListener(eventID, callback, eventType);

    public static void PostEvent(this Component listener, EventID eventID, object? param) =>
        EventDispatcher.Instance.PostEvent(eventID, param);

    public static void PostEvent(this Component sender, EventID eventID) =>
        EventDispatcher.Instance.PostEvent(eventID);

    /// <summary>
    /// The disabling half of the convention: removes the handler from the live bus, if there is one,
    /// without creating a bus while the scene is being torn down.
    /// </summary>
    public static void RemoveListener(this Component listener, EventID eventID, Action<object?> callback) =>
        EventDispatcher.InstanceIfAlive?.RemoveListener(eventID, callback);

    /// <summary>Subscribes a handler that ignores the payload, until <paramref name="owner"/> is disabled.</summary>
    public static BusSubscription Listen(this Component owner, EventID eventID, Action handler, EventType eventType = EventType.Normal)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(handler);
        return Subscribe(owner, eventID, _ =>
        {
            if (owner.IsActiveAndEnabled)
            {
                handler();
            }
        }, eventType);
    }

    /// <summary>
    /// Subscribes a handler of payloads of type <typeparamref name="T"/> (none counts for reference
    /// types), until <paramref name="owner"/> is disabled.
    /// </summary>
    public static BusSubscription Listen<T>(this Component owner, EventID eventID, Action<T> handler, EventType eventType = EventType.Normal)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(handler);
        return Subscribe(owner, eventID, param =>
        {
            if (!owner.IsActiveAndEnabled)
            {
                return;
            }

            if (param is T typed)
            {
                handler(typed);
            }
            else if (param is null && default(T) is null)
            {
                handler(default!);
            }
            else
            {
                Log.Warning($"[Bus] {eventID} carried {param?.GetType().Name ?? "nothing"}; {owner.GetType().Name} expects {typeof(T).Name}");
            }
        }, eventType);
    }

    private static BusSubscription Subscribe(Component owner, EventID eventID, Action<object?> callback, EventType eventType)
    {
        EventDispatcher.Instance.RegisterListener(eventID, callback, eventType);
        return owner.WhileEnabled(new BusSubscription(eventID, callback));
    }
}

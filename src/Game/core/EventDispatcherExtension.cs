namespace Rubout.Game.Core;

/// <summary>Bus shorthands that read as operations of the calling component.</summary>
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
}

namespace Rubout.Game.Core;

/// <summary>
/// One handler on the bus. Disposing it removes the handler; the typed helpers of
/// <see cref="EventDispatcherExtension"/> tie it to their component, so it goes when the component is disabled.
/// </summary>
public sealed class BusSubscription : IDisposable
{
    private readonly EventID _id;
    private Action<object?>? _callback;

    internal BusSubscription(EventID id, Action<object?> callback)
    {
        _id = id;
        _callback = callback;
    }

    public EventID Id => _id;

    public bool IsActive => _callback is not null;

    public void Dispose()
    {
        if (_callback is { } callback)
        {
            _callback = null;
            EventDispatcher.InstanceIfAlive?.RemoveListener(_id, callback);
        }
    }
}

/*
 * Holds callbacks in a list and calls them synchronously with the value given to Invoke.
 */
namespace Rubout.Engine.UI;

/// <summary>A <see cref="UIEvent"/> that carries a value, such as a switch's new state.</summary>
public sealed class UIEvent<T>
{
    private readonly List<Action<T>> _listeners = new();

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action<T> listener) => _listeners.Add(listener ?? throw new ArgumentNullException(nameof(listener)));

    /// <summary>
    /// Drops only the first match, so a listener added twice still runs once.
    /// </summary>
    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke(T value)
    {
        // Loops over a copy, so listeners may add or remove listeners meanwhile; changes count
        // from the next Invoke.
        foreach (var listener in _listeners.ToArray())
        {
            try
            {
                listener(value);
            }
            catch (Exception e) when (Scene.World.Current?.RethrowExceptions != true)
            {
                // Also reached when there is no current world, since null != true.
                Logging.Log.Exception(e, "[UI] A listener failed");
            }
        }
    }
}

namespace Rubout.Engine.UI;

/// <summary>
/// A list of actions that a control raises, as scene set-up binds them: listeners run in the order
/// they were added; one that fails is logged and the others still run.
/// </summary>
public sealed class UIEvent
{
    private readonly List<Action> _listeners = new();

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action listener) => _listeners.Add(listener ?? throw new ArgumentNullException(nameof(listener)));

    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke()
    {
        foreach (var listener in _listeners.ToArray())
        {
            try
            {
                listener();
            }
            catch (Exception e) when (Scene.World.Current?.RethrowExceptions != true)
            {
                Logging.Log.Exception(e, "[UI] A listener failed");
            }
        }
    }
}

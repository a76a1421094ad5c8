using Rubout.Engine.Coroutines;

namespace Rubout.Engine.Content;

/// <summary>A resource loading in the background; a routine can yield it, and <see cref="Completed"/> runs on the main thread.</summary>
public sealed class ResourceRequest<T> : IWaitable
    where T : class
{
    private Action<T?>? _completed;

    internal ResourceRequest(string path) => Path = path;

    public string Path { get; }

    public bool IsDone { get; private set; }

    /// <summary>The resource once done; null when it was missing or unreadable.</summary>
    public T? Asset { get; private set; }

    public bool KeepWaiting => !IsDone;

    /// <summary>Runs with the result when loading ends, at once if it already has.</summary>
    public event Action<T?> Completed
    {
        add
        {
            if (IsDone)
            {
                value(Asset);
            }
            else
            {
                _completed += value;
            }
        }

        remove => _completed -= value;
    }

    internal void Complete(T? asset)
    {
        Asset = asset;
        IsDone = true;
        _completed?.Invoke(asset);
        _completed = null;
    }
}

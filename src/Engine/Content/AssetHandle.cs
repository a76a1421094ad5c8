using Rubout.Engine.Coroutines;

namespace Rubout.Engine.Content;

/// <summary>
/// One request of the <see cref="AssetLoader"/>. It completes on the main thread in a later frame
/// than the one that asked; a routine can wait for it with <c>yield return handle</c>.
/// </summary>
public sealed class AssetHandle : IWaitable
{
    internal AssetHandle(string address, int requestedInFrame)
    {
        Address = address;
        RequestedInFrame = requestedInFrame;
    }

    public string Address { get; }

    public AssetStatus Status { get; private set; } = AssetStatus.Pending;

    public bool IsDone => Status != AssetStatus.Pending;

    /// <summary>The loaded asset once succeeded; null otherwise.</summary>
    public object? Result { get; private set; }

    public Exception? OperationException { get; private set; }

    public bool IsReleased { get; internal set; }

    bool IWaitable.KeepWaiting => !IsDone;

    internal int RequestedInFrame { get; }

    /// <summary>Raised once when the request completes, or at once for a handler added after completion.</summary>
    public event Action<AssetHandle>? Completed
    {
        add
        {
            if (IsDone)
            {
                value?.Invoke(this);
            }
            else
            {
                CompletedHandlers += value;
            }
        }

        remove => CompletedHandlers -= value;
    }

    private event Action<AssetHandle>? CompletedHandlers;

    internal void Succeed(object result)
    {
        Result = result;
        Status = AssetStatus.Succeeded;
        Raise();
    }

    internal void Fail(Exception exception)
    {
        OperationException = exception;
        Status = AssetStatus.Failed;
        Raise();
    }

    private void Raise()
    {
        var handlers = CompletedHandlers;
        CompletedHandlers = null;
        handlers?.Invoke(this);
    }
}

using Rubout.Engine.Logging;
using Rubout.Engine.Scene;

namespace Rubout.Engine.Content;

/// <summary>
/// Loads assets by address from a catalogue of builders. A request never completes in the frame
/// that made it: it completes on the main thread at the start of a later frame, so callers always
/// meet the asynchronous path. Assets are shared per address and counted; the last release
/// disposes the asset (destroying it when it is a scene object).
/// </summary>
public sealed class AssetLoader : IFrameSystem, IDisposable
{
    private readonly Dictionary<string, Builder> _catalogue = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Task<object>> _preparing = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (object Asset, int Count)> _loaded = new(StringComparer.Ordinal);
    private readonly List<AssetHandle> _pending = new();
    private readonly World _world;

    private AssetLoader(World world)
    {
        _world = world;
        world.AddSystem(SystemSlot.BeforeStart, SystemOrder.AssetCompletions, this);
    }

    /// <summary>Called for every failed request, after the request's own completion; the invalid-address kind included.</summary>
    public Action<AssetHandle, Exception>? ExceptionHandler { get; set; }

    /// <summary>Assets loaded and not yet fully released.</summary>
    public int LoadedCount => _loaded.Count;

    /// <summary>The loader of a world, made on first use.</summary>
    public static AssetLoader Of(World world)
    {
        var loader = world.GetService<AssetLoader>();
        if (loader is null)
        {
            loader = new AssetLoader(world);
            world.SetService(loader);
        }

        return loader;
    }

    /// <summary>Adds or replaces the builder of an address. It runs on the main thread when the asset is first needed.</summary>
    public void Register(string address, Func<object> build) => _catalogue[address] = new Builder(null, _ => build());

    /// <summary>
    /// Adds or replaces a two-step builder: <paramref name="prepare"/> runs on a worker thread (the
    /// slow, object-free part: reading and drawing), then <paramref name="assemble"/> turns its result
    /// into the asset on the main thread, so loading never stalls a frame for long.
    /// </summary>
    public void Register(string address, Func<object> prepare, Func<object, object> assemble) =>
        _catalogue[address] = new Builder(prepare, assemble);

    public bool Contains(string address) => _catalogue.ContainsKey(address);

    public AssetHandle LoadAssetAsync(string address)
    {
        var handle = new AssetHandle(address, _world.Time.FrameCount);
        _pending.Add(handle);
        return handle;
    }

    /// <summary>Gives back what a request loaded; the asset goes when its last request is released.</summary>
    public void Release(AssetHandle? handle)
    {
        if (handle is null || handle.IsReleased || handle.Status != AssetStatus.Succeeded)
        {
            return;
        }

        handle.IsReleased = true;
        if (!_loaded.TryGetValue(handle.Address, out var entry))
        {
            return;
        }

        if (entry.Count > 1)
        {
            _loaded[handle.Address] = (entry.Asset, entry.Count - 1);
            return;
        }

        _loaded.Remove(handle.Address);
        Dispose(entry.Asset);
    }

    /// <summary>Whether an asset is held, and by how many unreleased requests.</summary>
    public int References(string address) => _loaded.TryGetValue(address, out var e) ? e.Count : 0;

    void IFrameSystem.Tick(World world)
    {
        if (_pending.Count == 0)
        {
            return;
        }

        var frame = world.Time.FrameCount;
        var ready = _pending.Where(h => h.RequestedInFrame < frame).ToList();
        foreach (var handle in ready)
        {
            if (!Waiting(handle))
            {
                _pending.Remove(handle);
                Complete(handle);
            }
        }
    }

    /// <summary>Starts the worker-thread step of an address when needed; true while it is still running.</summary>
    private bool Waiting(AssetHandle handle)
    {
        if (_loaded.ContainsKey(handle.Address) || !_catalogue.TryGetValue(handle.Address, out var builder) || builder.Prepare is null)
        {
            return false;
        }

        if (!_preparing.TryGetValue(handle.Address, out var task))
        {
            var prepare = builder.Prepare;
            _preparing[handle.Address] = task = Task.Run(prepare);
        }

        return !task.IsCompleted;
    }

    public void Dispose()
    {
        foreach (var (asset, _) in _loaded.Values)
        {
            Dispose(asset);
        }

        _loaded.Clear();
        _pending.Clear();
    }

    private static void Dispose(object asset)
    {
        switch (asset)
        {
            case GameObject go when go.IsAlive():
                EngineObject.Destroy(go);
                break;
            case IDisposable disposable:
                disposable.Dispose();
                break;
        }
    }

    private void Complete(AssetHandle handle)
    {
        Exception? failure = null;
        try
        {
            if (_loaded.TryGetValue(handle.Address, out var entry))
            {
                _loaded[handle.Address] = (entry.Asset, entry.Count + 1);
                handle.Succeed(entry.Asset);
                return;
            }

            if (!_catalogue.TryGetValue(handle.Address, out var builder))
            {
                failure = new InvalidKeyException(handle.Address);
            }
            else
            {
                object? prepared = null;
                if (_preparing.Remove(handle.Address, out var task))
                {
                    // A failure of the worker step surfaces here, on the main thread, like any other.
                    prepared = task.GetAwaiter().GetResult();
                }

                var asset = builder.Assemble(prepared!) ?? throw new InvalidDataException($"The builder of '{handle.Address}' produced nothing.");
                _loaded[handle.Address] = (asset, 1);
                handle.Succeed(asset);
                return;
            }
        }
        catch (Exception e) when (!handle.IsDone)
        {
            failure = e;
        }

        handle.Fail(failure!);
        if (ExceptionHandler is { } handler)
        {
            handler(handle, failure!);
        }
        else if (failure is not InvalidKeyException)
        {
            Log.Exception(failure!, $"[Assets] Loading '{handle.Address}' failed");
        }
    }

    private sealed record Builder(Func<object>? Prepare, Func<object, object> Assemble);
}

namespace Rubout.Engine.Rendering;

/// <summary>
/// A backend's copies of textures (GPU handles), kept without keeping the textures alive: a copy is
/// freed once its texture is disposed, or once the texture was dropped and the collector took it.
/// <see cref="Sweep"/> does that before each frame, so a long session holds copies only of textures
/// still in use.
/// </summary>
/// <typeparam name="THandle">What the backend keeps per texture.</typeparam>
public sealed class UploadedTextures<THandle>
{
    private readonly Dictionary<int, Entry> _entries = new();
    private readonly List<int> _gone = new();
    private readonly Action<THandle> _free;

    /// <param name="free">Frees one copy; called on the thread that sweeps (the render thread).</param>
    public UploadedTextures(Action<THandle> free)
    {
        _free = free;
    }

    /// <summary>Copies held.</summary>
    public int Count => _entries.Count;

    /// <summary>The copy of a texture and the version it was made from.</summary>
    public bool TryGet(Texture texture, out THandle handle, out int version)
    {
        ArgumentNullException.ThrowIfNull(texture);
        if (_entries.TryGetValue(texture.Id, out var entry) && entry.Texture.TryGetTarget(out var held) && ReferenceEquals(held, texture))
        {
            handle = entry.Handle;
            version = entry.Version;
            return true;
        }

        handle = default!;
        version = -1;
        return false;
    }

    /// <summary>Records (or replaces) the copy of a texture.</summary>
    public void Set(Texture texture, THandle handle, int version)
    {
        ArgumentNullException.ThrowIfNull(texture);
        if (_entries.TryGetValue(texture.Id, out var entry))
        {
            entry.Handle = handle;
            entry.Version = version;
            return;
        }

        _entries[texture.Id] = new Entry(new WeakReference<Texture>(texture), handle, version);
    }

    /// <summary>Frees the copies of textures that were disposed or collected; returns how many went.</summary>
    public int Sweep()
    {
        _gone.Clear();
        foreach (var (id, entry) in _entries)
        {
            if (!entry.Texture.TryGetTarget(out var texture) || texture.IsDisposed)
            {
                _gone.Add(id);
            }
        }

        foreach (var id in _gone)
        {
            _free(_entries[id].Handle);
            _entries.Remove(id);
        }

        return _gone.Count;
    }

    /// <summary>Frees every copy.</summary>
    public void Clear()
    {
        foreach (var entry in _entries.Values)
        {
            _free(entry.Handle);
        }

        _entries.Clear();
    }

    private sealed class Entry(WeakReference<Texture> texture, THandle handle, int version)
    {
        public WeakReference<Texture> Texture { get; } = texture;

        public THandle Handle { get; set; } = handle;

        public int Version { get; set; } = version;
    }
}

namespace Rubout.Engine.Rendering;

/// <summary>
/// A picture as an RGBA pixel buffer with straight alpha, rows from the top. The buffer is the
/// truth; a window backend uploads it to the GPU when it first draws it and again whenever
/// <see cref="Version"/> has moved on since its last upload.
/// </summary>
/// <remarks>
/// Lifetime: whoever makes a texture owns it and disposes it when done (an erasable card its
/// cover copy, a level template its art, a world its resource cache and glyph pages). Disposing
/// drops the pixels at once; a backend frees its GPU copy before its next frame, and also frees
/// the copy of a texture that was dropped without being disposed once the collector has taken it.
/// </remarks>
public sealed class Texture : IDisposable
{
    private static long _live;
    private static long _liveBytes;
    private static int _nextId;
    private PixelRegion? _dirty;
    private bool _dirtyAll;

    public Texture(int width, int height, byte[]? pixels = null, string? name = null)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"A texture needs a positive size, not {width}x{height}.");
        }

        if (pixels is not null && pixels.Length != width * height * 4)
        {
            throw new ArgumentException($"Expected {width * height * 4} bytes for {width}x{height}, got {pixels.Length}.", nameof(pixels));
        }

        Width = width;
        Height = height;
        Pixels = pixels ?? new byte[width * height * 4];
        Name = name ?? $"texture {width}x{height}";
        Id = Interlocked.Increment(ref _nextId);
        Interlocked.Increment(ref _live);
        Interlocked.Add(ref _liveBytes, Pixels.Length);
    }

    /// <summary>Textures made and not yet disposed, in the whole process: the figure that must stay flat over a long session.</summary>
    public static long LiveCount => Interlocked.Read(ref _live);

    /// <summary>Bytes of pixels held on the CPU by textures not yet disposed, in the whole process.</summary>
    public static long LiveBytes => Interlocked.Read(ref _liveBytes);

    /// <summary>A number unique to this texture in the process, for backends that key their copies by it.</summary>
    public int Id { get; }

    /// <summary>True once disposed: the pixels are gone and nothing may draw it.</summary>
    public bool IsDisposed { get; private set; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Four bytes per pixel (R, G, B, A), row after row from the top; empty once disposed.</summary>
    public byte[] Pixels { get; private set; }

    public string Name { get; set; }

    /// <summary>Grows each time the pixels change; backends compare it with what they uploaded.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Set by the owner of a picture that never changes once drawn (level art, the interface's art,
    /// thumbnails): a window backend drops the pixels on the CPU (<see cref="DropPixels"/>) once it
    /// holds the GPU copy. Never set it on a texture something reads or writes later, such as an
    /// erasable cover.
    /// </summary>
    public bool DropPixelsOnUpload { get; set; }

    /// <summary>True once the CPU copy was dropped: <see cref="Pixels"/> is empty, the GPU copy is all there is.</summary>
    public bool PixelsDropped { get; private set; }

    /// <summary>Scaled-down drawing stays smooth when the backend builds mipmaps; off for glyph atlases that change often.</summary>
    public bool UseMipmaps { get; set; } = true;

    /// <summary>Call after writing to <see cref="Pixels"/>: the whole texture is uploaded again.</summary>
    public void MarkChanged()
    {
        RefuseIfDropped();
        _dirtyAll = true;
        Version++;
    }

    /// <summary>Call after writing to a part of <see cref="Pixels"/>: only the changed rectangles (joined) are uploaded again.</summary>
    public void MarkChanged(int x, int y, int width, int height)
    {
        RefuseIfDropped();
        var x0 = Math.Clamp(x, 0, Width);
        var y0 = Math.Clamp(y, 0, Height);
        var x1 = Math.Clamp(x + width, 0, Width);
        var y1 = Math.Clamp(y + height, 0, Height);
        if (x1 <= x0 || y1 <= y0)
        {
            return;
        }

        _dirty = _dirty is { } d
            ? new PixelRegion(Math.Min(d.X, x0), Math.Min(d.Y, y0), Math.Max(d.X + d.Width, x1) - Math.Min(d.X, x0), Math.Max(d.Y + d.Height, y1) - Math.Min(d.Y, y0))
            : new PixelRegion(x0, y0, x1 - x0, y1 - y0);
        Version++;
    }

    /// <summary>Call after writing only inside <paramref name="area"/>.</summary>
    public void MarkChanged(PixelRect area) => MarkChanged(area.X, area.Y, area.Width, area.Height);

    /// <summary>
    /// For the backend, when it uploads again: the part changed since its last upload, or null
    /// when the whole texture must go; either way the record starts afresh.
    /// </summary>
    public PixelRegion? TakeChangedRegion()
    {
        var region = _dirtyAll ? null : _dirty;
        _dirtyAll = false;
        _dirty = null;
        return region;
    }

    /// <summary>
    /// For a window backend that has uploaded the texture: frees the CPU copy of a picture that
    /// never changes. The texture still draws from its GPU copy; changing it is refused from now on.
    /// </summary>
    public void DropPixels()
    {
        if (IsDisposed || PixelsDropped || ReferenceEquals(this, WhitePixel))
        {
            return;
        }

        PixelsDropped = true;
        Interlocked.Add(ref _liveBytes, -Pixels.Length);
        Pixels = Array.Empty<byte>();
    }

    private void RefuseIfDropped()
    {
        if (PixelsDropped)
        {
            throw new InvalidOperationException($"{Name} no longer has its pixels on the CPU (dropped after upload) and cannot change.");
        }
    }

    /// <summary>Drops the pixels; backends free the GPU copy before their next frame. The shared white texture is never disposed.</summary>
    public void Dispose()
    {
        if (IsDisposed || ReferenceEquals(this, WhitePixel))
        {
            return;
        }

        IsDisposed = true;
        if (!PixelsDropped)
        {
            Interlocked.Add(ref _liveBytes, -Pixels.Length);
        }

        Pixels = Array.Empty<byte>();
        Interlocked.Decrement(ref _live);
    }

    public Rgba32 GetPixel(int x, int y)
    {
        var i = ((y * Width) + x) * 4;
        return new Rgba32(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    /// <summary>A texture of one colour, for solid fills and lines.</summary>
    public static Texture Solid(int width, int height, Rgba32 color, string? name = null)
    {
        var t = new Texture(width, height, null, name);
        for (var i = 0; i < t.Pixels.Length; i += 4)
        {
            t.Pixels[i] = color.R;
            t.Pixels[i + 1] = color.G;
            t.Pixels[i + 2] = color.B;
            t.Pixels[i + 3] = color.A;
        }

        return t;
    }

    /// <summary>The shared opaque white texture that untextured shapes are drawn with.</summary>
    public static Texture WhitePixel { get; } = CreateWhite();

    private static Texture CreateWhite()
    {
        var t = Solid(4, 4, new Rgba32(255, 255, 255, 255), "white");
        t.UseMipmaps = false;
        return t;
    }
}

using SkiaSharp;

namespace Rubout.Engine.Rendering.Text;

/// <summary>
/// Glyphs rasterised on demand at whole pixel sizes and packed in shelves into 512 x 512
/// pages: white with the glyph's coverage as alpha, so a tint colours them. Pages are small because
/// a screen's text fills little: at launch 35 glyphs took one 22-pixel shelf, and a 1024 x 1024
/// page held 4 MiB on the CPU and as much on the GPU for it; a 512 page holds a quarter, and the
/// largest glyph (400 pixels) still fits. A page's version
/// grows when glyphs are added, and the backend uploads it again. Each world has its own
/// (<see cref="Scene.World.Glyphs"/>); its pages are freed with the world.
/// </summary>
public sealed class GlyphAtlas : IDisposable
{
    public const int PageSize = 512;
    private const int Pad = 1;

    /// <summary>Past this many pages (glyphs at many sizes, as while a window is resized) the atlas starts over: 16 MiB of pages.</summary>
    public const int MaxPages = 16;
    private readonly Dictionary<(Font, ushort, int), GlyphImage?> _cache = new();
    private readonly List<Texture> _pageList = new();
    private readonly Dictionary<(Font, int), SKFont> _skFonts = new();
    private bool _overflowed;
    private int _page = -1;
    private int _x;
    private int _y;
    private int _shelf;

    public IReadOnlyList<Texture> Pages => _pageList;

    /// <summary>Frees the pages and the sized fonts.</summary>
    public void Dispose()
    {
        lock (_cache)
        {
            _cache.Clear();
            foreach (var page in _pageList)
            {
                page.Dispose();
            }

            _pageList.Clear();
            foreach (var font in _skFonts.Values)
            {
                font.Dispose();
            }

            _skFonts.Clear();
            _page = -1;
            _x = _y = _shelf = 0;
        }
    }

    /// <summary>
    /// Starts the atlas over when it has grown past its page limit: every glyph is dropped and the
    /// pages are wiped for reuse. Called before a frame is drawn, so no quad of the frame points
    /// into a wiped page.
    /// </summary>
    public void TrimBeforeFrame()
    {
        lock (_cache)
        {
            if (!_overflowed)
            {
                return;
            }

            _overflowed = false;
            _cache.Clear();
            foreach (var page in _pageList)
            {
                ClearPage(page);
            }

            // The pages are kept and filled again from the first, so the backend reuses their GPU copies.
            _page = 0;
            _x = _y = _shelf = 0;
        }
    }

    /// <summary>The glyph at a pixel size; null for glyphs with nothing to draw (spaces).</summary>
    public GlyphImage? Get(Font font, ushort glyph, int pixelSize)
    {
        pixelSize = Math.Clamp(pixelSize, 4, 400);
        var key = (font, glyph, pixelSize);
        lock (_cache)
        {
            if (!_cache.TryGetValue(key, out var image))
            {
                image = Rasterise(font, glyph, pixelSize);
                _cache[key] = image;
            }

            return image;
        }
    }

    private GlyphImage? Rasterise(Font font, ushort glyph, int pixelSize)
    {
        if (!_skFonts.TryGetValue((font, pixelSize), out var sk))
        {
            sk = font.CreateSkFont(pixelSize);
            _skFonts[(font, pixelSize)] = sk;
        }

        Span<ushort> one = stackalloc ushort[] { glyph };
        Span<float> widths = stackalloc float[1];
        Span<SKRect> bounds = stackalloc SKRect[1];
        sk.GetGlyphWidths(one, widths, bounds);
        var b = bounds[0];
        if (b.Width <= 0 || b.Height <= 0)
        {
            return null;
        }

        var left = (int)MathF.Floor(b.Left) - Pad;
        var top = (int)MathF.Floor(b.Top) - Pad;
        var w = (int)MathF.Ceiling(b.Right) + Pad - left;
        var h = (int)MathF.Ceiling(b.Bottom) + Pad - top;
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { Color = SKColors.White, IsAntialias = true })
        using (var blob = SKTextBlob.CreatePositioned(System.Runtime.InteropServices.MemoryMarshal.AsBytes(one), SKTextEncoding.GlyphId, sk, new[] { new SKPoint(-left, -top) }))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawText(blob, 0, 0, paint);
        }

        var (page, px, py) = Allocate(w, h);
        var coverage = bitmap.GetPixelSpan();
        var rowBytes = bitmap.RowBytes;
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                var i = (((py + y) * PageSize) + px + x) * 4;
                page.Pixels[i] = 255;
                page.Pixels[i + 1] = 255;
                page.Pixels[i + 2] = 255;
                page.Pixels[i + 3] = coverage[(y * rowBytes) + x];
            }
        }

        page.MarkChanged(px, py, w, h);
        return new GlyphImage(page, new Rect(px, py, w, h), left, top, w, h);
    }

    private static void ClearPage(Texture page)
    {
        // Transparent white, so filtering at glyph edges never darkens the tint.
        var pixels = page.Pixels;
        for (var i = 0; i < pixels.Length; i += 4)
        {
            pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
            pixels[i + 3] = 0;
        }

        page.MarkChanged();
    }

    private (Texture Page, int X, int Y) Allocate(int w, int h)
    {
        if (_page < 0 || _x + w > PageSize)
        {
            _x = 0;
            _y += _shelf;
            _shelf = 0;
        }

        if (_page < 0 || _y + h > PageSize)
        {
            _page++;
            if (_page >= _pageList.Count)
            {
                var page = new Texture(PageSize, PageSize, null, $"glyphs {_pageList.Count}") { UseMipmaps = false };
                ClearPage(page);
                _pageList.Add(page);
                _overflowed |= _pageList.Count > MaxPages;
            }

            _x = 0;
            _y = 0;
            _shelf = 0;
        }

        var at = (_pageList[_page], _x, _y);
        _x += w + 1;
        _shelf = Math.Max(_shelf, h + 1);
        return at;
    }
}

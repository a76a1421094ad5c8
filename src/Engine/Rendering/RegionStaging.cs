namespace Rubout.Engine.Rendering;

/// <summary>
/// Lays the changed rectangle of a texture out as one run of rows for a partial upload. The
/// buffer is kept and only ever grows, so erasing a cover every frame allocates nothing; a
/// rectangle as wide as the texture is already one run and is handed over without a copy.
/// </summary>
public sealed class RegionStaging
{
    private byte[] _buffer = [];

    /// <summary>The rows of <paramref name="r"/>, valid until the next call.</summary>
    public ReadOnlySpan<byte> Pack(Texture texture, PixelRegion r)
    {
        var rowBytes = r.Width * 4;
        var size = rowBytes * r.Height;
        if (r.X == 0 && r.Width == texture.Width)
        {
            return texture.Pixels.AsSpan(r.Y * rowBytes, size);
        }

        if (_buffer.Length < size)
        {
            _buffer = new byte[Math.Max(size, _buffer.Length * 2)];
        }

        for (var y = 0; y < r.Height; y++)
        {
            texture.Pixels.AsSpan((((r.Y + y) * texture.Width) + r.X) * 4, rowBytes).CopyTo(_buffer.AsSpan(y * rowBytes));
        }

        return _buffer.AsSpan(0, size);
    }
}

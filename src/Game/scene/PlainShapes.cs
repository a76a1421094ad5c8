using Rubout.Engine.Rendering;

namespace Rubout.Game.Scene;

/// <summary>Plain stand-ins drawn in code, for decorations whose art cannot be read.</summary>
public static class PlainShapes
{
    /// <summary>A filled disc of <paramref name="size"/> pixels across in one colour (0xRRGGBBAA), with a soft edge.</summary>
    public static Texture Disc(int size, uint rgba, string name)
    {
        var pixels = new byte[size * size * 4];
        var r = size / 2f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var d = MathF.Sqrt(((x + 0.5f - r) * (x + 0.5f - r)) + ((y + 0.5f - r) * (y + 0.5f - r)));
                var cover = Math.Clamp(r - d, 0f, 1f);
                var i = ((y * size) + x) * 4;
                pixels[i] = (byte)(rgba >> 24);
                pixels[i + 1] = (byte)(rgba >> 16);
                pixels[i + 2] = (byte)(rgba >> 8);
                pixels[i + 3] = (byte)((rgba & 0xFF) * cover);
            }
        }

        return new Texture(size, size, pixels, name);
    }
}

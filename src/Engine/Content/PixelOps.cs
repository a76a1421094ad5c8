namespace Rubout.Engine.Content;

/// <summary>Pixel buffer conversions shared by the image loaders (RGBA, four bytes a pixel).</summary>
public static class PixelOps
{
    /// <summary>Premultiplied to straight alpha, in place.</summary>
    public static void Unpremultiply(byte[] rgba)
    {
        for (var i = 0; i < rgba.Length; i += 4)
        {
            var a = rgba[i + 3];
            if (a is 0 or 255)
            {
                continue;
            }

            rgba[i] = (byte)Math.Min(255, ((rgba[i] * 255) + (a / 2)) / a);
            rgba[i + 1] = (byte)Math.Min(255, ((rgba[i + 1] * 255) + (a / 2)) / a);
            rgba[i + 2] = (byte)Math.Min(255, ((rgba[i + 2] * 255) + (a / 2)) / a);
        }
    }

    /// <summary>
    /// Gives fully transparent pixels next to visible ones the average colour of those neighbours
    /// (alpha stays 0), a few rings deep, so bilinear filtering and mipmaps blend towards the edge
    /// colour instead of black.
    /// </summary>
    public static void BleedEdges(byte[] rgba, int width, int height, int rings = 2)
    {
        var filled = new bool[width * height];
        for (var i = 0; i < filled.Length; i++)
        {
            filled[i] = rgba[(i * 4) + 3] != 0;
        }

        var next = new List<int>();
        for (var ring = 0; ring < rings; ring++)
        {
            next.Clear();
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    var p = (y * width) + x;
                    if (filled[p])
                    {
                        continue;
                    }

                    int r = 0, g = 0, b = 0, n = 0;
                    for (var dy = -1; dy <= 1; dy++)
                    {
                        for (var dx = -1; dx <= 1; dx++)
                        {
                            int nx = x + dx, ny = y + dy;
                            if ((dx | dy) == 0 || nx < 0 || ny < 0 || nx >= width || ny >= height || !filled[(ny * width) + nx])
                            {
                                continue;
                            }

                            var q = ((ny * width) + nx) * 4;
                            r += rgba[q];
                            g += rgba[q + 1];
                            b += rgba[q + 2];
                            n++;
                        }
                    }

                    if (n > 0)
                    {
                        rgba[p * 4] = (byte)(r / n);
                        rgba[(p * 4) + 1] = (byte)(g / n);
                        rgba[(p * 4) + 2] = (byte)(b / n);
                        next.Add(p);
                    }
                }
            }

            if (next.Count == 0)
            {
                return;
            }

            foreach (var p in next)
            {
                filled[p] = true;
            }
        }
    }
}

/*
 * Draws a recorded list of items with plain raylib calls, as the baseline for the engine's own
 * frame. The constructor uploads the textures and the font, DrawFrame replays the items in array
 * order, and Dispose frees what was loaded. A raylib window must be open from construction until
 * after Dispose, because the textures live in its graphics context.
 */
using System.Numerics;
using Raylib_cs;
using Rubout.Engine.Content;
using Rubout.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Rubout.Render.Bench;

/// <summary>
/// The gallery's recorded images, sprites and texts drawn straight with raylib calls
/// (textures, nine-patches and raylib's own font), as a hand-written raylib program would.
/// </summary>
internal sealed unsafe class DirectGalleryDrawing : IDisposable
{
    private readonly DrawItem[] _items;
    /// <summary>
    /// Keyed by object identity, so a lookup while drawing does not depend on a texture's contents.
    /// </summary>
    private readonly Dictionary<Rubout.Engine.Rendering.Texture, Texture2D> _textures = new(ReferenceEqualityComparer.Instance);
    private readonly Font _font;

    public DirectGalleryDrawing(DrawItem[] items)
    {
        _items = items;
        foreach (var texture in items.Select(i => i.Sprite?.Texture).OfType<Rubout.Engine.Rendering.Texture>().Distinct())
        {
            // Pins the pixels while raylib copies them to the GPU. The Image only borrows this
            // memory, so it must not be passed to UnloadImage, which would try to free it.
            fixed (byte* p = texture.Pixels)
            {
                var image = new Image { Data = p, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                var gpu = RL.LoadTextureFromImage(image);
                // Trilinear filtering blends between mipmap levels, so these are made first. The
                // call updates the struct through ref, which is why it is stored only afterwards.
                RL.GenTextureMipmaps(ref gpu);
                RL.SetTextureFilter(gpu, TextureFilter.Trilinear);
                _textures[texture] = gpu;
            }
        }

        // The font atlas holds just the code points listed here. Runes are used so that a
        // surrogate pair counts as one character.
        var codepoints = items.Where(i => i.Text is not null).SelectMany(i => i.Text!.EnumerateRunes()).Select(r => r.Value).Distinct().ToArray();
        _font = RL.LoadFontEx(Path.Combine(ContentPaths.Default, "Fonts", "NotoSans-Regular.ttf"), 32, codepoints, codepoints.Length);
    }

    public void DrawFrame()
    {
        RL.BeginDrawing();
        RL.ClearBackground(new Raylib_cs.Color(247, 241, 227, 255));
        foreach (var item in _items)
        {
            var r = item.ScreenBounds;
            // Recorded bounds measure Y upwards from the bottom and raylib measures it downwards
            // from the top. In the 960-high window a YMax of 900 with height 40 covers 60 to 100.
            var dest = new Rectangle(r.X, 960 - r.YMax, r.Width, r.Height);
            var c = item.Color.ToRgba32();
            var tint = new Raylib_cs.Color(c.R, c.G, c.B, c.A);
            if (item.Text is { } text)
            {
                RL.DrawTextEx(_font, text, new Vector2(dest.X, dest.Y), 16, 0, tint);
            }
            else if (item.Sprite is { } sprite && _textures.TryGetValue(sprite.Texture, out var gpu))
            {
                var source = new Rectangle(sprite.Region.X, sprite.Region.Y, sprite.Region.Width, sprite.Region.Height);
                if (sprite.HasBorder)
                {
                    var b = sprite.Border;
                    // The border vector is ordered left, bottom, right, top.
                    var patch = new NPatchInfo { Source = source, Left = (int)b.X, Bottom = (int)b.Y, Right = (int)b.Z, Top = (int)b.W, Layout = NPatchLayout.NinePatch };
                    RL.DrawTextureNPatch(gpu, patch, dest, Vector2.Zero, 0, tint);
                }
                else
                {
                    RL.DrawTexturePro(gpu, source, dest, Vector2.Zero, 0, tint);
                }
            }
            else
            {
                // Items with neither text nor an uploaded sprite become plain filled rectangles.
                RL.DrawRectangleRec(dest, tint);
            }
        }

        RL.EndDrawing();
    }

    /// <summary>
    /// Call before RL.CloseWindow, as unloading needs the graphics context.
    /// </summary>
    public void Dispose()
    {
        foreach (var t in _textures.Values)
        {
            RL.UnloadTexture(t);
        }

        RL.UnloadFont(_font);
    }
}

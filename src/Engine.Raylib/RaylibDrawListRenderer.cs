using Raylib_cs;
using Rubout.Engine.Rendering;
using RL = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Rubout.Engine.Raylib;

/// <summary>
/// Draws a frame's <see cref="DrawList"/> with raylib: each batch's quads go through the rlgl
/// batch with the batch's texture, clipped by scissor where the batch asks, mapped from game
/// pixels into the letterboxed view. Textures are uploaded on first use and re-uploaded when their
/// version changes; the GPU copy of a texture is freed before the first frame after the texture was
/// disposed or collected (<see cref="UploadedTextures{THandle}"/>), and all of them on dispose.
/// </summary>
public sealed unsafe class RaylibDrawListRenderer : IDisposable
{
    private const int QuadsPerChunk = 1024;
    private readonly UploadedTextures<Texture2D> _uploaded = new(RL.UnloadTexture);
    private readonly RegionStaging _staging = new();

    // The mip chain of the texture being uploaded. Kept and grown to the largest chain asked for:
    // a shared pool rounds each size up to a power of two and keeps one array per size, which held
    // 4, 2 and 1 MiB after the launch's pictures alone.
    private byte[] _chain = [];

    /// <summary>GPU copies held.</summary>
    public int UploadedTextures => _uploaded.Count;

    public void Draw(DrawList list, Letterbox view)
    {
        _uploaded.Sweep();
        Rlgl.DisableBackfaceCulling();
        RL.DrawRectangle(view.X, view.Y, view.Width, view.Height, ToRl(list.ClearColor.ToRgba32()));
        RL.BeginScissorMode(view.X, view.Y, view.Width, view.Height);
        Rect? scissor = null;
        var vertices = list.Vertices;
        foreach (var batch in list.Batches)
        {
            if (batch.Clip != scissor)
            {
                scissor = batch.Clip;
                SetScissor(view, scissor);
            }

            if (batch.Texture.IsDisposed)
            {
                // Its owner freed it after queueing it: draw nothing rather than read freed pixels.
                continue;
            }

            var gpu = Upload(batch.Texture);
            var end = batch.FirstVertex + batch.VertexCount;
            for (var start = batch.FirstVertex; start < end; start += QuadsPerChunk * 4)
            {
                var stop = Math.Min(end, start + (QuadsPerChunk * 4));
                Rlgl.CheckRenderBatchLimit(stop - start);
                Rlgl.SetTexture(gpu.Id);
                Rlgl.Begin(DrawMode.Quads);
                float ox = view.X, oy = view.Y + view.Height;
                for (var i = start; i < stop; i++)
                {
                    ref readonly var v = ref vertices[i];
                    Rlgl.Color4ub(v.Color.R, v.Color.G, v.Color.B, v.Color.A);
                    Rlgl.TexCoord2f(v.Uv.X, v.Uv.Y);
                    Rlgl.Vertex2f(ox + v.Position.X, oy - v.Position.Y);
                }

                Rlgl.End();
                Rlgl.SetTexture(0);
            }
        }

        RL.EndScissorMode();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Uploads a few of the pictures asked for ahead of their first draw.</summary>
    public void UploadAhead(UploadAhead ahead)
    {
        for (var i = 0; i < Rendering.UploadAhead.PerFrame && ahead.TryTake(out var texture); i++)
        {
            Upload(texture);
        }
    }

    public void Dispose()
    {
        _uploaded.Clear();
    }

    private static RlColor ToRl(Rgba32 c) => new(c.R, c.G, c.B, c.A);

    private static void SetScissor(Letterbox view, Rect? clip)
    {
        RL.EndScissorMode();
        if (clip is not { } c)
        {
            RL.BeginScissorMode(view.X, view.Y, view.Width, view.Height);
            return;
        }

        var x0 = (int)MathF.Floor(view.X + Math.Max(0, c.X));
        var x1 = (int)MathF.Ceiling(view.X + Math.Min(view.Width, c.XMax));
        var top = (int)MathF.Floor(view.Y + view.Height - Math.Min(view.Height, c.YMax));
        var bottom = (int)MathF.Ceiling(view.Y + view.Height - Math.Max(0, c.Y));
        RL.BeginScissorMode(x0, top, Math.Max(0, x1 - x0), Math.Max(0, bottom - top));
    }

    /// <summary>Sends only the changed rows and columns, as scratched covers change a little each frame.</summary>
    private void UploadRegion(Texture2D gpu, Texture texture, PixelRegion r)
    {
        fixed (byte* data = _staging.Pack(texture, r))
        {
            Rlgl.UpdateTexture(gpu.Id, r.X, r.Y, r.Width, r.Height, PixelFormat.UncompressedR8G8B8A8, data);
        }
    }

    private Texture2D Upload(Texture texture)
    {
        var known = _uploaded.TryGet(texture, out var gpu, out var version);
        if (known && (version == texture.Version || texture.PixelsDropped))
        {
            return gpu;
        }

        if (texture.PixelsDropped)
        {
            // Its pixels went with a GPU copy this renderer does not hold: nothing left to upload.
            return Upload(Texture.WhitePixel);
        }

        var changed = texture.TakeChangedRegion();
        if (known && changed is { } r && !texture.UseMipmaps)
        {
            UploadRegion(gpu, texture, r);
            _uploaded.Set(texture, gpu, texture.Version);
            return gpu;
        }

        if (texture.UseMipmaps)
        {
            // The levels are built here, not by the driver: asking the driver stalls the frame (see MipChain).
            if (known)
            {
                RL.UnloadTexture(gpu);
            }

            var size = MipChain.ByteCount(texture.Width, texture.Height);
            if (_chain.Length < size)
            {
                _chain = GC.AllocateUninitializedArray<byte>(size);
            }

            var levels = MipChain.Build(texture.Pixels, texture.Width, texture.Height, _chain);
            fixed (byte* data = _chain)
            {
                gpu = Load(data, texture, levels);
            }

            RL.SetTextureFilter(gpu, TextureFilter.Trilinear);
        }
        else
        {
            fixed (byte* pixels = texture.Pixels)
            {
                if (known)
                {
                    RL.UpdateTexture(gpu, pixels);
                }
                else
                {
                    gpu = Load(pixels, texture, 1);
                }
            }

            RL.SetTextureFilter(gpu, TextureFilter.Bilinear);
        }

        _uploaded.Set(texture, gpu, texture.Version);

        if (texture.DropPixelsOnUpload)
        {
            texture.DropPixels();
        }

        return gpu;
    }

    private static Texture2D Load(byte* data, Texture texture, int levels)
    {
        var image = new Image
        {
            Data = data,
            Width = texture.Width,
            Height = texture.Height,
            Mipmaps = levels,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        var gpu = RL.LoadTextureFromImage(image);
        RL.SetTextureWrap(gpu, TextureWrap.Clamp);
        return gpu;
    }
}

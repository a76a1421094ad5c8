using System.Collections;
using System.Numerics;
using Rubout.Engine.Rendering;
using SkiaSharp;

namespace Rubout.Game.Data;

public partial class FileExtend
{
    /// <summary>Pictures larger than this on either side are refused before decoding.</summary>
    public const int MaxTextureSide = 8192;

    /// <summary>
    /// A routine that downloads a picture (PNG, JPEG, WebP...) and calls <paramref name="result"/> with
    /// the texture and <see cref="FileStatus.Success"/>; with none and <see cref="FileStatus.Fail"/> on a
    /// network or HTTP error or a body that is no picture, or <see cref="FileStatus.TimeOut"/> after
    /// <see cref="StallSeconds"/> without progress. Progress goes to <see cref="OnProcessChanged"/> every frame.
    /// </summary>
    public static IEnumerator DOLoadTexture(Action<Texture?, FileStatus>? result, string url) =>
        DownloadWatched(url, "DOLoadTexture", (body, status) =>
        {
            if (status != FileStatus.Success)
            {
                result?.Invoke(null, status);
                return;
            }

            var texture = DecodeTexture(body!, HideUrl(url));
            if (texture is null)
            {
                Log.Error("[FileHelper] DOLoadTexture: " + url + " is not a picture");
                result?.Invoke(null, FileStatus.Fail);
                return;
            }

            Log.Info("[FileHelper] DOLoadTexture:  " + url);
            result?.Invoke(texture, FileStatus.Success);
        });

    /// <summary>A routine that downloads a picture and hands over a sprite of all of it, pivot at its lower-left corner; none on any failure.</summary>
    public static IEnumerator DOLoadSprite(string url, Action<Sprite?>? result)
    {
        Texture? texture = null;
        var status = FileStatus.Download;
        yield return DOLoadTexture((t, s) => (texture, status) = (t, s), url);
        Sprite? sprite = null;
        try
        {
            if (status == FileStatus.Success && texture is not null)
            {
                sprite = new Sprite(texture, new Rect(0, 0, texture.Width, texture.Height), Vector2.Zero);
            }
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            Log.Error("DoLoadSprite: " + e.Message);
        }

        result?.Invoke(sprite);
    }

    /// <summary>The picture in straight-alpha RGBA, or none when the bytes are no picture or too large.</summary>
    private static Texture? DecodeTexture(byte[] bytes, string name)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || codec.Info.Width is <= 0 or > MaxTextureSide || codec.Info.Height is <= 0 or > MaxTextureSide)
        {
            return null;
        }

        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        var decoded = codec.GetPixels(info, bitmap.GetPixels());
        if (decoded != SKCodecResult.Success)
        {
            return null;
        }

        return new Texture(info.Width, info.Height, bitmap.Bytes, name);
    }
}

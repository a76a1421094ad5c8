/*
 * Drives an `EraseCard` in a headless world and judges it by the pixels and alpha of its `Shown`
 * texture. The constructor sets up a square screen, a camera and a solid card of the same pixel
 * size, so pointer and cover coordinates differ only in the direction of y. One test drags the
 * scripted pointer and runs frames; the others call the card's erase methods directly and read the
 * result without running a frame. They also take the changed region, which empties it, to see
 * which part of the texture would be sent again.
 */
using System.Numerics;
using Rubout.Engine.Hosting;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;
using Rubout.Engine.Scratch;

namespace Rubout.Engine.Tests.Scratch;

/// <summary>
/// A card on screen under a camera that shows one cover pixel per screen pixel, erased with the
/// scripted pointer: what the player sees is the drawn texture, so that is what is checked.
/// </summary>
[Collection("World")]
public sealed class EraseCardTests : IDisposable
{
    private const int Size = 200;
    private const float Radius = 10f;
    /// <summary>
    /// Field initialisers run before the constructor body, so the world exists when the camera and
    /// the card are created.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly EraseCard _card;

    public EraseCardTests()
    {
        Screen.SetSize(Size, Size);
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -10);
        // Tied to `Size` along with the screen and the cover, because the tests rely on one cover
        // pixel per screen pixel; changing one alone would break their coordinates.
        camera.OrthographicSize = Size / 200f;

        var go = new GameObject("card");
        // Kept inactive while its fields are filled in, so that activation finds the cover, radius
        // and depth already set.
        go.SetActive(false);
        _card = go.AddComponent<EraseCard>();
        _card.cover = Texture.Solid(Size, Size, new Rgba32(40, 120, 200, 255), "cover");
        _card.brushRadius = Radius;
        _card.depth = 10f;
        go.SetActive(true);
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(60f, 170f, 60f, 40f, 1f)] // screen y grows upwards: a drag down the screen
    [InlineData(140f, 30f, 140f, 160f, 1f)] // up the screen
    [InlineData(170f, 90f, 30f, 90f, 1f)] // right to left
    [InlineData(30f, 40f, 160f, 170f, 1f)] // diagonal, up and right
    [InlineData(165f, 150f, 45f, 35f, 1f)] // diagonal, down and left
    [InlineData(60f, 170f, 60f, 40f, 1.5f)] // the player's bigger brush: the same drag, half as wide again
    [InlineData(30f, 40f, 160f, 170f, 1.5f)]
    public void ADragErasesUnderThePointersPathWhicheverWayItGoes(float fromX, float fromY, float toX, float toY, float brush)
    {
        BrushSize.Of(_host.World).Scale = brush;
        var radius = Radius * brush;
        Assert.Equal(radius, _card.StrokeRadius);
        // The drag is only scripted here; the card meets it in the frames run next, with the brush
        // scale already in force.
        _host.Pointer.Drag(new Vector2(fromX, fromY), new Vector2(toX, toY), 12);
        _host.RunFrames(16);

        // Screen pixels count from the bottom, cover pixels from the top.
        var shown = _card.Shown!;
        // A drag from y 170 down to 40 on the screen runs from 30 to 160 on the cover.
        var (ax, ay, bx, by) = (fromX, Size - fromY, toX, Size - toY);
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var d = DistanceToSegment(x + 0.5f, y + 0.5f, ax, ay, bx, by);
                var alpha = shown.GetPixel(x, y).A;
                // The rim is soft, so the band within 2 pixels of the radius is left unjudged: at
                // radius 10 the cover must be clear up to 8 and untouched from 12.
                if (d <= radius - 2f)
                {
                    Assert.True(alpha == 0, $"cover pixel ({x},{y}) under the path still shows ({alpha})");
                }
                else if (d >= radius + 2f)
                {
                    Assert.True(alpha == 255, $"cover pixel ({x},{y}), {d:0.0} px off the path, was erased ({alpha})");
                }
            }
        }

        // The long diagonal at radius 15 erases the most, roughly 184 × 30 plus a disc of 707, or
        // about 0.16 of the 40000 pixels.
        Assert.InRange(_card.ErasedFraction, 0.01f, 0.2f);
    }

    [Fact]
    public void EraseAllLeavesNothingOfTheCoverOnScreen()
    {
        // A spot is erased first so that `EraseAll` starts from a partly erased mask.
        _card.EraseCoverPixels(50, 50, 20);
        _card.EraseAll();

        Assert.Equal(1f, _card.ErasedFraction);
        Assert.All(_card.Mask.Values.ToArray(), v => Assert.Equal(0, v));
        var shown = _card.Shown!;
        for (var p = 3; p < shown.Pixels.Length; p += 4)
        {
            Assert.True(shown.Pixels[p] == 0, $"pixel {p / 4} of the drawn card still shows ({shown.Pixels[p]})");
        }

        // The whole card goes up again (null: the whole texture).
        var region = shown.TakeChangedRegion();
        Assert.True(region is null || region == new PixelRegion(0, 0, Size, Size), $"only {region} is sent again");

        // And whole again after a reset.
        _card.ResetCover();
        // `shown` is still the texture fetched before the reset, so the reset has to restore its
        // pixels in place.
        Assert.Equal(0f, _card.ErasedFraction);
        Assert.Equal(new Rgba32(40, 120, 200, 255), shown.GetPixel(0, 0));
        Assert.Equal(new Rgba32(40, 120, 200, 255), shown.GetPixel(Size - 1, Size - 1));
    }

    [Theory]
    [InlineData(50.5f, 50.5f, 60.5f, 50.5f)]
    [InlineData(20.37f, 71.81f, 20.37f, 120.06f)]
    [InlineData(101.99f, 3.2f, 133.01f, 48.7f)]
    [InlineData(0.4f, 199.6f, 0.4f, 199.6f)]
    public void OnlyTheChangedPartOfTheDrawnCardIsSentAndItHoldsEveryChange(float ax, float ay, float bx, float by)
    {
        var shown = _card.Shown!;
        // Takes any region left from setting up the card, so that the one read later covers just
        // the two erasures.
        shown.TakeChangedRegion();
        // The erasures change the pixel array in place; without a copy it would be compared with
        // itself.
        var before = (byte[])shown.Pixels.Clone();
        var version = shown.Version;

        _card.EraseCoverPixels(ax, ay, 6.3f);
        _card.EraseCoverPixels(bx, by, 6.3f);

        Assert.True(shown.Version > version);
        var region = shown.TakeChangedRegion();
        Assert.NotNull(region);
        var r = region.Value;
        var changed = 0;
        for (var i = 0; i < before.Length; i += 4)
        {
            if (before[i + 3] != shown.Pixels[i + 3])
            {
                changed++;
                var (x, y) = ((i / 4) % Size, (i / 4) / Size);
                Assert.True(x >= r.X && x < r.X + r.Width && y >= r.Y && y < r.Y + r.Height, $"({x},{y}) changed outside {r}");
            }
        }

        Assert.True(changed > 0);
        // The limit is 10000 pixels. The row with the widest spread needs roughly 50 by 60, rim
        // included.
        Assert.True(r.Width * r.Height < Size * Size / 4, $"{r} is most of the card");
    }

    private static float DistanceToSegment(float x, float y, float ax, float ay, float bx, float by)
    {
        var dx = bx - ax;
        var dy = by - ay;
        var len2 = (dx * dx) + (dy * dy);
        // A dot has no length, and dividing by it would give NaN. The clamp keeps the nearest
        // point on the segment, which rounds off both ends of the stroke.
        var t = len2 == 0 ? 0 : Math.Clamp((((x - ax) * dx) + ((y - ay) * dy)) / len2, 0f, 1f);
        var (px, py) = (ax + (t * dx) - x, ay + (t * dy) - y);
        return MathF.Sqrt((px * px) + (py * py));
    }
}

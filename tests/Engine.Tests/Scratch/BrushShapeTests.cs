using Rubout.Engine.Rendering;
using Rubout.Engine.Scratch;

namespace Rubout.Engine.Tests.Scratch;

/// <summary>
/// What the brush leaves on the mask, judged by geometry alone: how big a stamp is, that its rim
/// is soft and round, where a stroke erases, and which rectangle is reported for upload.
/// </summary>
public sealed class BrushShapeTests
{
    // The soft rim reaches at most this far past the radius, and is solid this far inside it.
    private const float RimReach = 2f;

    [Theory]
    [InlineData(4f, 40f, 40f)]
    [InlineData(10f, 50f, 50f)]
    [InlineData(10f, 50.37f, 49.81f)]
    [InlineData(25f, 60.5f, 60.5f)]
    [InlineData(70f, 100.25f, 99.6f)]
    public void AStampErasesARoundSpotOfItsRadiusWithASoftRim(float radius, float cx, float cy)
    {
        var mask = new ScratchMask(200, 200, Solid(200, 200));
        mask.Stamp(cx, cy, radius);

        int erased = 0, partly = 0;
        var samples = new List<(float D, byte V)>();
        for (var y = 0; y < 200; y++)
        {
            for (var x = 0; x < 200; x++)
            {
                var v = mask[x, y];
                var d = Distance(x + 0.5f, y + 0.5f, cx, cy);
                erased += v < ScratchMask.Opaque ? 1 : 0;
                partly += v is > 0 and < 255 ? 1 : 0;
                if (d >= radius + RimReach)
                {
                    Assert.True(v == 255, $"({x},{y}) at {d:0.00} from the centre was touched ({v})");
                }

                if (d <= radius - RimReach)
                {
                    Assert.True(v == 0, $"({x},{y}) at {d:0.00} from the centre is not clear ({v})");
                }

                // The radius is where erased ends: inside it a pixel counts as gone, outside it does not.
                if (d <= radius - 0.5f)
                {
                    Assert.True(v < ScratchMask.Opaque, $"({x},{y}) at {d:0.00}, inside the radius, is still {v}");
                }
                else if (d >= radius + 0.5f)
                {
                    Assert.True(v >= ScratchMask.Opaque, $"({x},{y}) at {d:0.00}, outside the radius, was erased to {v}");
                }

                samples.Add((d, v));
            }
        }

        // The erased area is the disc of the radius, to within half a pixel of radius: a square
        // brush, a larger one or a rim that sits outside the radius is far off.
        var disc = MathF.PI * radius * radius;
        Assert.InRange(erased, disc - (MathF.PI * radius) - 4, disc + (MathF.PI * radius) + 4);
        Assert.Equal(erased, mask.ErasedCount);

        // A soft rim is a ring of partly erased pixels all round the spot, at least a pixel wide.
        Assert.True(partly >= 2f * MathF.PI * radius, $"only {partly} partly erased pixels round a spot of radius {radius}");

        // Round and soft: what is left never falls as the distance from the centre grows.
        samples.Sort((a, b) => a.D.CompareTo(b.D));
        for (var i = 1; i < samples.Count; i++)
        {
            if (samples[i].D > samples[i - 1].D + 0.05f)
            {
                Assert.True(samples[i].V + 2 >= samples[i - 1].V, $"at {samples[i].D:0.00} the mask is {samples[i].V}, nearer in it was {samples[i - 1].V}");
            }
        }
    }

    [Theory]
    [InlineData(30f, 10f, 30f, 110f)] // straight down the picture
    [InlineData(70f, 115f, 70f, 15f)] // bottom to top
    [InlineData(110f, 40f, 15f, 40f)] // right to left
    [InlineData(20f, 25f, 105f, 100f)] // diagonal, down and right
    [InlineData(100f, 110f, 25f, 30f)] // diagonal, up and left
    [InlineData(15.3f, 100.7f, 96.1f, 20.2f)] // diagonal, up and right, off the pixel grid
    public void AStrokeErasesAlongItsOwnPathWhicheverWayItGoes(float fromX, float fromY, float toX, float toY)
    {
        const float radius = 8f;
        var mask = new ScratchMask(128, 128, Solid(128, 128));
        mask.Stamp(fromX, fromY, radius);
        mask.StrokeTo(fromX, fromY, toX, toY, radius);

        for (var y = 0; y < 128; y++)
        {
            for (var x = 0; x < 128; x++)
            {
                var d = DistanceToSegment(x + 0.5f, y + 0.5f, fromX, fromY, toX, toY);
                var v = mask[x, y];
                if (d <= radius - RimReach)
                {
                    Assert.True(v == 0, $"({x},{y}) lies on the path but is {v}");
                }
                else if (d >= radius + RimReach)
                {
                    Assert.True(v == 255, $"({x},{y}) lies {d:0.0} px off the path but was erased to {v}");
                }
            }
        }
    }

    [Fact]
    public void DirtyRectanglesBoundEveryChangedPixelOfStampsOffThePixelGrid()
    {
        var random = new Random(7);
        for (var n = 0; n < 300; n++)
        {
            var mask = new ScratchMask(64, 48, Solid(64, 48));
            mask.TakeDirty();
            var cx = (float)(random.NextDouble() * 74) - 5;
            var cy = (float)(random.NextDouble() * 58) - 5;
            var radius = 0.3f + (float)(random.NextDouble() * 9);
            mask.Stamp(cx, cy, radius);
            AssertBounds(mask, mask.TakeDirty(), $"stamp {radius:0.00} at ({cx:0.00}, {cy:0.00})");
        }
    }

    [Theory]
    [InlineData(10.5f, 10.5f, 3f)]
    [InlineData(10.01f, 20.99f, 3f)]
    [InlineData(30.99f, 5.01f, 4.5f)]
    [InlineData(0.2f, 47.8f, 6f)]
    [InlineData(63.7f, 0.3f, 2.2f)]
    [InlineData(33.5f, 24.5f, 0.4f)]
    public void TheDirtyRectangleIsTightAroundAStamp(float cx, float cy, float radius)
    {
        var mask = new ScratchMask(64, 48, Solid(64, 48));
        mask.TakeDirty();
        mask.Stamp(cx, cy, radius);
        var dirty = mask.TakeDirty();
        AssertBounds(mask, dirty, $"stamp {radius} at ({cx}, {cy})");

        // Tight: no wider than the brush and its rim, so an upload stays small.
        var reach = (int)MathF.Ceiling(2 * (radius + RimReach)) + 2;
        Assert.True(dirty.Width <= reach && dirty.Height <= reach, $"{dirty} for a stamp of radius {radius}");
    }

    [Fact]
    public void EraseAllClearsEveryPixelOfTheMask()
    {
        var alpha = new byte[50 * 30];
        for (var i = 0; i < alpha.Length; i++)
        {
            alpha[i] = (byte)(i % 3 == 0 ? 0 : 255);
        }

        var mask = new ScratchMask(50, 30, alpha);
        mask.Stamp(10, 10, 4);
        mask.EraseAll();

        Assert.All(mask.Values.ToArray(), v => Assert.Equal(0, v));
        Assert.Equal(mask.OpaqueCount, mask.ErasedCount);

        // What is drawn from it is fully transparent, whatever the cover's colour.
        var rgba = new byte[50 * 30 * 4];
        Array.Fill(rgba, (byte)255);
        var target = new byte[rgba.Length];
        mask.Compose(rgba, target, new PixelRect(0, 0, 50, 30));
        for (var p = 3; p < target.Length; p += 4)
        {
            Assert.Equal(0, target[p]);
        }
    }

    private static void AssertBounds(ScratchMask mask, PixelRect dirty, string what)
    {
        for (var y = 0; y < mask.Height; y++)
        {
            for (var x = 0; x < mask.Width; x++)
            {
                if (mask[x, y] != 255)
                {
                    Assert.True(x >= dirty.X && x < dirty.Right && y >= dirty.Y && y < dirty.Bottom, $"{what}: ({x},{y}) changed outside {dirty}");
                }
            }
        }
    }

    private static float Distance(float x, float y, float cx, float cy) => MathF.Sqrt(((x - cx) * (x - cx)) + ((y - cy) * (y - cy)));

    private static float DistanceToSegment(float x, float y, float ax, float ay, float bx, float by)
    {
        var dx = bx - ax;
        var dy = by - ay;
        var t = Math.Clamp((((x - ax) * dx) + ((y - ay) * dy)) / ((dx * dx) + (dy * dy)), 0f, 1f);
        return Distance(x, y, ax + (t * dx), ay + (t * dy));
    }

    private static byte[] Solid(int w, int h) => Enumerable.Repeat((byte)255, w * h).ToArray();
}

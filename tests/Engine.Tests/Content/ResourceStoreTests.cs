/*
 * Checks how texts, pictures and parts of SVG drawings are loaded from a content folder, cached by
 * scale, released and refused. The constructor writes a small content tree into a temporary folder
 * and opens a headless host on it; the tests reach the store through that host's world. Failed
 * loads give null and a log line, so those tests read the captured log too. Pixel checks rely on
 * the known shapes in Art, and asynchronous loads finish only as the host steps frames.
 */
using System.Numerics;
using Rubout.Engine.Content;
using Rubout.Engine.Hosting;
using Rubout.Engine.Logging;
using Rubout.Engine.Rendering;
using Rubout.Engine.UI;

namespace Rubout.Engine.Tests.Content;

[Collection("World")]
public sealed class ResourceStoreTests : IDisposable
{
    /// <summary>
    /// The left group is a half-transparent red rectangle over x 10 to 50 and y 20 to 50. The
    /// circle is centred on 50, 50 inside a group moved by 100, so it lies at 150, 50 in the
    /// picture.
    /// </summary>
    private const string Art = """
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="100" viewBox="0 0 200 100">
          <g id="left"><rect x="10" y="20" width="40" height="30" fill="#FF0000" fill-opacity="0.5"/></g>
          <g id="right" transform="translate(100 0)"><g id="inner"><circle cx="50" cy="50" r="20" fill="#0000FF"/></g></g>
        </svg>
        """;

    /// <summary>
    /// The random part gives each test instance a folder of its own, so runs side by side do not
    /// share files.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "rubout-content-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost _host;

    public ResourceStoreTests()
    {
        Directory.CreateDirectory(Path.Combine(_root, "Art"));
        Directory.CreateDirectory(Path.Combine(_root, "Localization"));
        File.WriteAllText(Path.Combine(_root, "Art", "scene.svg"), Art);
        File.WriteAllText(Path.Combine(_root, "Art", "broken.svg"), "<svg><g");
        File.WriteAllText(Path.Combine(_root, "Localization", "a.csv"), "key,en\nhello,Hello");
        File.WriteAllText(Path.Combine(_root, "Localization", "b.csv"), "key,en\nbye,Bye");
        File.WriteAllText(Path.Combine(_root, "Localization", "notes.md"), "not a table");
        // Opened last, when the files it serves are in place.
        _host = new HeadlessHost(contentRoot: _root);
    }

    [Fact]
    public void TextsLoadByPathWithOrWithoutExtensionAndByFolder()
    {
        Assert.Equal("key,en\nhello,Hello", Store.Load<string>("Localization/a"));
        // Asks for the same object, not just equal text: the second load must come from the cache.
        Assert.Same(Store.Load<string>("Localization/a.csv"), Store.Load<string>("Localization/a.csv"));
        var all = Store.LoadAll<string>("Localization");
        // notes.md is in the folder too, but is not counted as a text. The second entry is b.csv,
        // so the order follows the names.
        Assert.Equal(2, all.Length);
        Assert.EndsWith("Bye", all[1], StringComparison.Ordinal);
    }

    [Fact]
    public void MissingBrokenAndEscapingPathsGiveNullAndALogLine()
    {
        using var log = Log.Capture();
        Assert.Null(Store.Load<string>("Localization/missing"));
        // The file really exists beside the content folder, so the null below comes from the path
        // rule and not from a missing file. Dispose removes only the folder, hence the delete
        // here.
        File.WriteAllText(_root + "-outside.txt", "secret");
        Assert.Null(Store.Load<string>("../" + Path.GetFileName(_root) + "-outside.txt"));
        File.Delete(_root + "-outside.txt");
        // An absolute path is refused even though it names a file inside the content folder.
        Assert.Null(Store.Load<string>(Path.Combine(_root, "Localization", "a.csv")));
        Assert.Null(Store.Load<Texture>("Art/broken"));
        Assert.Null(Store.LoadSvgGroup("Art/scene", "nothing"));
        // One line for each of the five failed loads above.
        Assert.Equal(5, log.Lines.Count(l => l.Text.StartsWith("[Resources]", StringComparison.Ordinal)));
    }

    [Fact]
    public void AnSvgBecomesAStraightAlphaTextureAtTheAskedScale()
    {
        var texture = Store.Load<Texture>("Art/scene", 2f)!;

        Assert.Equal((400, 200), (texture.Width, texture.Height));
        // At scale 2 this pixel is point 30, 35 of the drawing, inside the rectangle. Red stays
        // 255 while alpha is about 128; with premultiplied colour red would be halved as well.
        var half = texture.GetPixel(60, 70);
        Assert.Equal(255, half.R);
        Assert.Equal(0, half.G);
        Assert.InRange(half.A, 120, 135);
        Assert.Equal(0, texture.GetPixel(2, 2).A);
        // The scale is part of what identifies a texture, so another scale gives another object.
        Assert.NotSame(texture, Store.Load<Texture>("Art/scene", 1f));
    }

    [Fact]
    public void AnInterfaceSpriteDrawnSmallKeepsItsSizeInUnitsAndItsBordersInProportion()
    {
        var full = InterfaceSprite.Load(Store, "Art/scene", 1f, new Vector4(40, 20, 40, 20))!;
        var small = InterfaceSprite.Load(Store, "Art/scene", 0.5f, new Vector4(40, 20, 40, 20))!;

        Assert.Equal((200, 100), (full.Texture.Width, full.Texture.Height));
        Assert.Equal((100, 50), (small.Texture.Width, small.Texture.Height));
        // Half the pixels must still cover the same area: 100 pixels x 2 units each = 200. The
        // border is kept in texture pixels, so 40 and 20 become 20 and 10.
        Assert.Equal(full.Size, small.Size);
        Assert.Equal(new Vector4(20, 10, 20, 10), small.Border);
        Assert.Equal(2f, small.UnitsPerPixel);
        // Load reports missing art with null, while LoadOrBlank below logs it and falls back to
        // the shared white pixel.
        Assert.Null(InterfaceSprite.Load(Store, "Art/missing", 0.5f));

        using var log = Log.Capture();
        Assert.Same(Texture.WhitePixel, InterfaceSprite.LoadOrBlank(Store, "Art/missing", 0.5f).Texture);
        Assert.Contains(log.Lines, l => l.Text == "[UI] Art missing: Art/missing.svg");
    }

    [Fact]
    public void AReleasedPictureIsFreedAndDrawnAfreshWhenAskedForAgain()
    {
        var first = Store.Load<Texture>("Art/scene", 0.5f)!;
        var other = Store.Load<Texture>("Art/scene", 1f)!;

        Store.Release<Texture>("Art/scene", 0.5f);
        // Releasing a picture that was never loaded must do nothing and not throw.
        Store.Release<Texture>("Art/missing", 0.5f);

        // Only the released scale is freed; the same picture at scale 1 stays usable.
        Assert.True(first.IsDisposed);
        Assert.False(other.IsDisposed);
        var again = Store.Load<Texture>("Art/scene", 0.5f)!;
        Assert.NotSame(first, again);
        Assert.False(again.IsDisposed);
    }

    [Fact]
    public void AGroupIsCroppedToItsPixelsAndKnowsWhereItLiesInThePicture()
    {
        var group = Store.LoadSvgGroup("Art/scene.svg", "inner", 1f)!;

        // The circle (radius 20 at 150, 50 once its parent's translation applies) plus a one pixel margin.
        Assert.InRange(group.Texture.Width, 40, 44);
        // 150 - 20 - 1 = 129 across and 50 - 20 - 1 = 29 down, give or take the rounding of the
        // edge.
        Assert.InRange(group.Bounds.X, 128, 131);
        Assert.InRange(group.Bounds.Y, 28, 31);
        var centre = group.Texture.GetPixel(group.Texture.Width / 2, group.Texture.Height / 2);
        Assert.Equal(new Rgba32(0, 0, 255, 255), centre);

        var left = Store.LoadSvgGroup("Art/scene.svg", "left", 1f)!;
        // Index 2 of each four bytes is blue. The rectangle has none, so a maximum of zero shows
        // that the blue circle was not drawn into this group.
        Assert.Equal(0, left.Texture.Pixels.Where((_, i) => i % 4 == 2).Max());
    }

    [Fact]
    public void PngFilesLoadWithStraightAlpha()
    {
        // Unpremultiplied, so the half-transparent colour is stored as given and can be compared
        // exactly after loading.
        using (var bitmap = new SkiaSharp.SKBitmap(new SkiaSharp.SKImageInfo(4, 2, SkiaSharp.SKColorType.Rgba8888, SkiaSharp.SKAlphaType.Unpremul)))
        {
            bitmap.SetPixel(1, 0, new SkiaSharp.SKColor(200, 100, 50, 128));
            bitmap.SetPixel(3, 1, new SkiaSharp.SKColor(10, 20, 30, 255));
            using var data = bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(_root, "Art", "dots.png"), data.ToArray());
        }

        var texture = Store.Load<Texture>("Art/dots")!;
        var sprite = Store.Load<Sprite>("Art/dots.png")!;

        Assert.Equal((4, 2), (texture.Width, texture.Height));
        Assert.Equal(new Rgba32(200, 100, 50, 128), texture.GetPixel(1, 0));
        Assert.Equal(new Rgba32(10, 20, 30, 255), texture.GetPixel(3, 1));
        Assert.Equal(0, texture.GetPixel(0, 1).A);
        // 4 by 2 pixels become 0.04 by 0.02 units, which is 100 pixels to the unit.
        Assert.Equal(new System.Numerics.Vector2(0.04f, 0.02f), sprite.Size);
    }

    [Fact]
    public void AnSvgNeverPullsInFilesItNames()
    {
        var secret = Path.Combine(_root, "Art", "secret.png");
        using (var bitmap = new SkiaSharp.SKBitmap(8, 8))
        {
            // Solid red, so if the image were drawn its pixels would show a non-zero alpha.
            bitmap.Erase(SkiaSharp.SKColors.Red);
            using var data = bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(secret, data.ToArray());
        }

        // The link is the absolute address of a file that exists, so an empty result cannot be
        // blamed on a wrong path.
        var svg = $"<svg xmlns=\"http://www.w3.org/2000/svg\" xmlns:xlink=\"http://www.w3.org/1999/xlink\" width=\"8\" height=\"8\"><image width=\"8\" height=\"8\" xlink:href=\"{new Uri(secret).AbsoluteUri}\"/></svg>";
        var raster = SvgRasterizer.Rasterize(svg);

        // Looks at the alpha byte of each of the 8 x 8 = 64 pixels.
        Assert.All(Enumerable.Range(0, 64), i => Assert.Equal(0, raster.Texture.Pixels[(i * 4) + 3]));
    }

    [Fact]
    public void AsyncLoadsCompleteOnTheMainThreadDuringAFrame()
    {
        var request = Store.LoadAsync<string>("Localization/b");
        string? seen = null;
        var thread = -1;
        // Attached before the first step, and it records the thread it runs on for comparison with
        // the one that steps the host.
        request.Completed += s =>
        {
            seen = s;
            thread = Environment.CurrentManagedThreadId;
        };

        // The file is read on a worker thread: give it real time, not just frames.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!request.IsDone && DateTime.UtcNow < deadline)
        {
            _host.Step();
            Thread.Sleep(1);
        }

        Assert.True(request.IsDone);
        Assert.EndsWith("Bye", seen, StringComparison.Ordinal);
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
    }

    private ResourceStore Store => _host.World.Resources;

    public void Dispose()
    {
        // The host goes first, so nothing is still using the content folder when it is deleted.
        _host.Dispose();
        Directory.Delete(_root, recursive: true);
    }
}

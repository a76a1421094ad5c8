/*
 * Checks text from font lookup to drawn output: glyph coverage and fallback faces, measuring and
 * wrapping, balanced lines, upper-casing and the glyph atlas. Font tests open a FontLibrary on the
 * content folder, label tests build a label in a UITestScene, and atlas tests use a bare headless
 * host. Measured values such as PreferredWidth and CurrentLayout are read straight after a
 * property changes, whereas anything read from the recorder needs a stepped frame first.
 */
using System.Numerics;
using Rubout.Engine.Content;
using Rubout.Engine.Rendering;
using Rubout.Engine.Rendering.Text;
using Rubout.Engine.UI;

namespace Rubout.Engine.Tests.UI;

[Collection("World")]
public sealed class LabelTests
{
    public static TheoryData<string> Samples => new()
    {
        "Erase the part that does not belong.",
        "Efface la partie qui n’a rien à faire ici.",
        "Radiere den Teil weg, der nicht dazugehört.",
        "Cancella la parte che non c’entra niente.",
        "Borra la parte que no encaja. ¿La ves?",
        "Сотри ту часть, которая здесь лишняя.",
        "Hãy xóa phần không thuộc về bức tranh.",
        "擦掉不属于这幅画的部分。",
        "この絵に合わない部分を消してください。",
        "그림에 어울리지 않는 부분을 지워 보세요.",
    };

    [Theory]
    [MemberData(nameof(Samples))]
    public void EveryCharacterOfTheTenLanguagesHasAGlyph(string text)
    {
        using var library = new FontLibrary(Path.Combine(ContentPaths.Default, "Fonts"));
        var fonts = library.Regular;
        // Walking runes rather than chars keeps a surrogate pair together as one code point. Glyph
        // 0 is a font's "missing glyph" entry, so a nonzero index means that some face in the set
        // covers the character.
        foreach (var rune in text.EnumerateRunes())
        {
            Assert.True(fonts.Resolve(rune.Value).Glyph != 0, $"no glyph for U+{rune.Value:X4} in '{text}'");
        }

        var layout = TextLayout.Build(text, fonts, 40);
        Assert.True(layout.Width > 100);
    }

    [Fact]
    public void CjkCharactersFallBackToACjkFace()
    {
        using var library = new FontLibrary(Path.Combine(ContentPaths.Default, "Fonts"));
        var fonts = library.Regular;
        // Resolve returns an index into Faces along with the glyph. Latin has to stay on the
        // primary design even though a CJK face may also contain it; the prefix match leaves the
        // exact CJK face open.
        Assert.Equal("NotoSans-Regular", fonts.Faces[fonts.Resolve('A').Face].Name);
        Assert.StartsWith("NotoSansCJK", fonts.Faces[fonts.Resolve('画').Face].Name, StringComparison.Ordinal);
        Assert.StartsWith("NotoSansCJK", fonts.Faces[fonts.Resolve('그').Face].Name, StringComparison.Ordinal);
    }

    [Fact]
    public void PreferredSizeIsTheDrawnSizeAndWrapsAtTheRectangleWidth()
    {
        using var scene = new UITestScene();
        // Anchor, position and pivot are all zero, so the text starts at x = 0 and the ink's left
        // edge can be checked directly. A width of 2000 keeps the sentence on one line.
        var node = UIBuilder.Node("Riddle", scene.Root, new Vector2(0, 0), Vector2.Zero, new Vector2(2000, 100), Vector2.Zero);
        var label = UIBuilder.Label(node, "Find the cat that hides in the garden", 40, Color.Black, TextAnchor.LowerLeft);
        scene.Host.Step();

        var oneLine = label.PreferredHeight;
        var width = label.PreferredWidth;
        var glyphs = GlyphExtent(scene);
        // Drawn ink lies within the measured width (side bearings aside) and fills most of it.
        Assert.InRange(glyphs.Width, width - 12, width + 6);
        Assert.InRange(glyphs.X, -2, 6);

        // Dividing the width by 2.2 needs at least three lines, as two hold only 2 / 2.2 of the
        // text. PreferredHeight follows the wrapping, while PreferredWidth stays that of the
        // unwrapped line.
        node.SizeDelta = new Vector2(width / 2.2f, 100);
        scene.Host.Step();
        Assert.Equal(3 * oneLine, label.PreferredHeight, 3);
        Assert.Equal(width, label.PreferredWidth, 3);
        Assert.All(label.CurrentLayout.Lines, l => Assert.True(l.Width <= width / 2.2f + 0.02f));

        // A line break in the text forces a second line whatever the width, and the new height is
        // available without a frame.
        label.Text = "one\ntwo";
        Assert.Equal(2 * oneLine, label.PreferredHeight, 3);
    }

    public static TheoryData<string, float> Riddles => new()
    {
        // Plain wrapping leaves the last short word alone on its line in each of these.
        { "Oa oa! Em bé làm mất gì rồi… Tìm giúp bé nhé?", 940 },
        { "Waaah! Baby lost something… Can you find it?", 900 },
        { "えーん！赤ちゃんが何かなくしたよ…見つけてあげて！", 940 },
        { "Grummelige Wolke! Hol die Sonne zurück!", 700 },
    };

    [Theory]
    [MemberData(nameof(Riddles))]
    public void BalancedLinesKeepTheLineCountAndBreakNoWord(string text, float width)
    {
        using var scene = new UITestScene();
        var label = UIBuilder.Label(UIBuilder.Node("L", scene.Root, size: new Vector2(width, 300)), text, 46, Color.Black);
        var plain = label.CurrentLayout;
        // The widths are copied out before balancing is switched on, so the later comparison has
        // the plain wrapping to go by.
        var plainLines = plain.Lines.Select(l => l.Width).ToArray();

        label.BalanceLines = true;
        var balanced = label.CurrentLayout;

        Assert.True(plainLines.Length > 1);
        Assert.Equal(plainLines.Length, balanced.Lines.Count);
        // Spread is the widest line less the narrowest. Balancing must bring it below half the
        // plain value without adding or removing a line.
        var spread = (float[] lines) => lines.Max() - lines.Min();
        Assert.True(spread(balanced.Lines.Select(l => l.Width).ToArray()) < spread(plainLines) / 2, "the lines are not evened out");
        // One glyph is expected for each rune that is not a space, so a dropped, doubled or merged
        // character changes the sum.
        Assert.Equal(text.Replace(" ", string.Empty, StringComparison.Ordinal).EnumerateRunes().Count(), balanced.Lines.Sum(l => l.Glyphs.Count(g => !g.IsSpace)));
        // Text with runes from U+2E80 upwards, where the CJK blocks begin, may break between
        // characters, so the whole-word check covers only the other samples.
        if (!text.EnumerateRunes().Any(r => r.Value >= 0x2E80))
        {
            // Each line holds whole words: its glyph count is a sum of consecutive word lengths.
            var words = new Queue<int>(text.Split(' ').Select(w => w.EnumerateRunes().Count()));
            foreach (var line in balanced.Lines)
            {
                var left = line.Glyphs.Count(g => !g.IsSpace);
                // A break inside a word leaves a negative rest. With words of 10 and 6, a line of
                // 16 gives 16 - 10 - 6 = 0, but a line of 13 gives 13 - 10 - 6 = -3 and fails.
                while (left > 0)
                {
                    left -= words.Dequeue();
                }

                Assert.Equal(0, left);
            }
        }
    }

    [Fact]
    public void UpperCaseChangesWhatIsDrawnNotTheText()
    {
        using var scene = new UITestScene();
        var label = UIBuilder.Label(UIBuilder.Node("L", scene.Root, size: new Vector2(800, 100)), "level 3", 40, Color.Black);
        var lower = label.PreferredWidth;
        label.UpperCase = true;
        scene.Host.Step();

        Assert.Equal("level 3", label.Text);
        // The recorder finds draw items by node name, here "L", and Single also proves that the
        // label was drawn as one item. The width below grows because measuring uses the upper-case
        // form too.
        Assert.Equal("LEVEL 3", scene.Recorder.ItemsNamed("L").Single().Text);
        Assert.True(label.PreferredWidth > lower);
    }

    [Fact]
    public void ABlankPartOfTheScreenDrawsNoText()
    {
        using var scene = new UITestScene();
        var label = UIBuilder.Label(UIBuilder.Node("L", scene.Root, size: new Vector2(800, 100)), string.Empty, 40, Color.Black);
        scene.Host.Step();
        // A label without characters must leave no draw item at all, not an item with empty text.
        Assert.Empty(scene.Recorder.ItemsNamed("L"));
        Assert.Equal(0f, label.PreferredWidth);
    }

    [Fact]
    public void TheGlyphAtlasStartsOverInsteadOfGrowingWithoutEnd()
    {
        using var host = new Hosting.HeadlessHost();
        var atlas = host.World.Glyphs;
        var font = host.World.Fonts.Regular.Primary;
        var glyph = font.GlyphFor('W');
        // Each new size needs its own image, so one glyph is enough to fill pages. The count may
        // pass MaxPages while images are being requested; a size that yields no image ends the
        // loop through the assertion.
        for (var size = 300; atlas.Pages.Count <= GlyphAtlas.MaxPages; size++)
        {
            Assert.NotNull(atlas.Get(font, glyph, size));
        }

        var pages = atlas.Pages.ToArray();
        // Trimming restarts packing at the corner of the first page. The page objects are kept and
        // reused, which the final comparison of the whole list confirms.
        atlas.TrimBeforeFrame();
        var again = atlas.Get(font, glyph, 300)!.Value;

        Assert.Same(pages[0], again.Page);
        Assert.Equal(new Rect(0, 0, again.Width, again.Height), again.Region);
        Assert.Equal(pages, atlas.Pages);
    }

    /// <summary>
    /// Only the first code point of each sample is looked up, so a sample must be a single
    /// precomposed character. Size 400 is the size under test, and the lower bound of 1 rules out
    /// an empty image.
    /// </summary>
    [Theory]
    [InlineData(false, "Ố")] // stacked Vietnamese marks, the tallest Latin glyph the texts use
    [InlineData(false, "W")]
    [InlineData(true, "Ố")]
    [InlineData(true, "擦")]
    [InlineData(false, "한")]
    [InlineData(true, "の")]
    public void TheLargestGlyphsFitInOnePage(bool bold, string text)
    {
        using var host = new Hosting.HeadlessHost();
        var set = bold ? host.World.Fonts.Bold : host.World.Fonts.Regular;
        var (face, glyph) = set.Resolve(char.ConvertToUtf32(text, 0));

        var image = host.World.Glyphs.Get(set.Faces[face], glyph, 400);

        Assert.NotNull(image);
        Assert.InRange(image.Value.Width, 1, GlyphAtlas.PageSize);
        Assert.InRange(image.Value.Height, 1, GlyphAtlas.PageSize);
    }

    /// <summary>
    /// Bounds all glyph vertices of the last recorded frame, picking batches whose texture is an
    /// atlas page. A frame must have been stepped, and the label under test must be the only text,
    /// since other glyphs would widen the result. With no glyph batch the starting extremes remain
    /// and the rectangle is meaningless.
    /// </summary>
    private static Rect GlyphExtent(UITestScene scene)
    {
        var list = scene.Recorder.LastFrame;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var batch in list.Batches.Where(b => scene.Host.World.Glyphs.Pages.Contains(b.Texture)))
        {
            for (var i = batch.FirstVertex; i < batch.FirstVertex + batch.VertexCount; i++)
            {
                min = Vector2.Min(min, list.Vertices[i].Position);
                max = Vector2.Max(max, list.Vertices[i].Position);
            }
        }

        return Rect.FromMinMax(min, max);
    }
}

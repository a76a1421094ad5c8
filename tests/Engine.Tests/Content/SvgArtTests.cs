/*
 * Parses small SVG pictures written inline and checks the pixels, bounds and errors that come out.
 * The group tests go through SvgArt.Parse and then Rasterize with a group id, while the buffer
 * test calls SvgRasterizer directly on whole pictures. Pixels are compared within small ranges
 * where edges may be rounded or smoothed, and exactly where the colour is flat.
 */
using Rubout.Engine.Content;

namespace Rubout.Engine.Tests.Content;

/// <summary>Reading level art safely and drawing its groups one at a time.</summary>
public sealed class SvgArtTests
{
    /// <summary>
    /// Both stops of the gradient have the same colour, so a pixel filled through it has one known
    /// value wherever it is sampled. The two groups lie apart, so a crop that took in both would be
    /// far too wide.
    /// </summary>
    private const string Picture = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 100">
          <defs><linearGradient id="sky"><stop offset="0" stop-color="#3080ff"/><stop offset="1" stop-color="#3080ff"/></linearGradient></defs>
          <g id="box"><rect x="20" y="10" width="40" height="30" fill="url(#sky)"/></g>
          <g id="ghost"><rect x="120" y="50" width="20" height="20" fill="#ff0000" fill-opacity="0.5"/></g>
        </svg>
        """;

    [Fact]
    public void AGroupIsDrawnAloneAndCroppedToWhatItCovers()
    {
        var art = SvgArt.Parse(Picture, "test");
        Assert.Equal(new[] { "box", "ghost" }, art.GroupIds);

        var box = art.Rasterize("box", scale: 2f);

        // 40 x 30 units at 2 px per unit, placed where the picture has it.
        Assert.InRange(box.Texture.Width, 80, 82);
        // 30 units at scale 2 make 60 pixels; the range leaves room for up to two edge pixels.
        Assert.InRange(box.Texture.Height, 60, 62);
        // Bounds are in picture units, not pixels: x stays near 20 although the scale is 2.
        Assert.InRange(box.Bounds.X, 19.4f, 20.1f);
        Assert.InRange(box.Bounds.Y, 9.4f, 10.1f);
        var middle = box.Texture.GetPixel(box.Texture.Width / 2, box.Texture.Height / 2);
        Assert.Equal((0x30, 0x80, 0xff, 255), (middle.R, middle.G, middle.B, middle.A));
    }

    [Fact]
    public void HalfTransparentArtComesOutWithStraightAlpha()
    {
        var ghost = SvgArt.Parse(Picture, "test").Rasterize("ghost");
        var p = ghost.Texture.GetPixel(ghost.Texture.Width / 2, ghost.Texture.Height / 2);
        Assert.InRange(p.A, 125, 130);
        // Half opacity gives an alpha near 128. Red must still be near 255; with premultiplied
        // colour it would be near 128 too.
        Assert.InRange(p.R, 250, 255);
        Assert.Equal(0, p.G);
    }

    [Fact]
    public void APictureDrawnAfterAnotherShowsNothingOfIt()
    {
        // The drawing buffers are reused: a small picture drawn after a large opaque one on the same
        // and on other threads must come out as if drawn first.
        const string Solid = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 300 300"><rect width="300" height="300" fill="#00ff00"/></svg>""";
        const string Dot = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 120 80"><circle cx="10" cy="10" r="4" fill="#0000ff"/></svg>""";
        var fresh = SvgRasterizer.Rasterize(Dot).Texture.Pixels;
        Parallel.For(0, 8, i =>
        {
            // The scale runs through 1, 2 and 3, so the green square is 300, 600 or 900 pixels
            // wide, larger than the dot picture each time.
            _ = SvgRasterizer.Rasterize(Solid, scale: 1 + (i % 3));
            var again = SvgRasterizer.Rasterize(Dot).Texture;
            Assert.Equal((120, 80), (again.Width, again.Height));
            Assert.Equal(fresh, again.Pixels);
        });
        // The circle reaches only to 14 on both axes, so (100, 60) must be fully transparent;
        // leftover green would show here.
        Assert.Equal(0, SvgRasterizer.Rasterize(Dot).Texture.GetPixel(100, 60).A);
    }

    [Fact]
    public void IdsSharedByAGroupAndAGradientAreReported()
    {
        var art = SvgArt.Parse("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10">
              <defs><linearGradient id="cake"/></defs>
              <g id="cake"><rect width="5" height="5" fill="url(#cake)"/></g>
              <g id="plate"><rect width="5" height="5"/></g>
            </svg>
            """, "dup");
        Assert.Equal(new[] { "cake" }, art.DuplicateIds);
    }

    [Theory]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><g id="a"/></svg>""", "b", typeof(KeyNotFoundException))]
    [InlineData("""<!DOCTYPE svg [<!ENTITY x SYSTEM "file:///etc/passwd">]><svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10">&x;</svg>""", null, typeof(InvalidDataException))]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg"><g id="a"/></svg>""", "a", typeof(InvalidDataException))]
    [InlineData("""<html/>""", null, typeof(InvalidDataException))]
    public void BadPicturesAndMissingGroupsFailClearly(string svg, string? group, Type failure)
    {
        // Parsing and drawing share one lambda, so the failure may come from either. IsType wants
        // the exact exception type, not a subclass.
        var e = Record.Exception(() => SvgArt.Parse(svg, "bad").Rasterize(group));
        Assert.IsType(failure, e);
    }
}

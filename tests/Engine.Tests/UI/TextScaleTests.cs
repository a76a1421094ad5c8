using System.Numerics;
using Rubout.Engine.Rendering;
using Rubout.Engine.Rendering.Text;
using Rubout.Engine.UI;

namespace Rubout.Engine.Tests.UI;

/// <summary>The reader's text size: labels grow by it where their box has room and give back only what does not fit.</summary>
[Collection("World")]
public sealed class TextScaleTests
{
    public static TheoryData<string, string, float, float, bool, string, float, float> Cases => new()
    {
        // what, text, box width, box height, wrap, how the height is bounded, scale, expected drawn size (0: shrunk, checked to fit)
        { "a short word in a roomy box", "Sound", 600, 200, false, "box", 1.5f, 60 },
        { "the size as laid out", "Sound", 600, 200, false, "box", 1f, 40 },
        { "a line as wide as its box at 100 %", "Vibration settings", 0, 70, false, "box", 1.5f, 0 },
        { "a line too wide even at 100 % stays at its size", "Vibration settings", 100, 70, false, "box", 1.5f, 40 },
        { "wrapped lines in a box that only holds two", "Tap a star to rate the game, it helps us a lot", 500, 130, true, "box", 1.5f, 0 },
        { "wrapped lines bounded by their own height, not the box's", "Tap a star to rate the game, it helps us a lot", 500, 60, true, "fit height 400", 1.5f, 60 },
        { "wrapped lines whose box follows them", "Tap a star to rate the game, it helps us a lot", 500, 60, true, "fitter", 1.5f, 60 },
        { "a long word never broken between its letters", "Donaudampfschifffahrt", 0, 400, true, "box", 1.5f, 0 },
        { "a scale beyond the largest", "Sound", 600, 400, false, "box", 5f, 40 * FontLibrary.MaxTextScale },
        { "a word that would be a hair too wide for its line", "High-contrast riddle", 410, 170, true, "balanced bold", 1.5f, 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ALabelIsDrawnAtItsSizeTimesTheScaleWhereItFits(string what, string text, float width, float height, bool wrap, string bound, float scale, float expected)
    {
        using var scene = new UITestScene();
        var fonts = scene.Host.World.Fonts;
        // A width of 0: exactly the text's width at 100 %.
        width = width > 0 ? width : TextLayout.Build(wrap ? "Donaudampfschifffahrt" : text, fonts.Regular, 40).Width + 1;
        var node = UIBuilder.Node("Label", scene.Root, Vector2.Zero, Vector2.Zero, new Vector2(width, height), Vector2.Zero);
        var label = UIBuilder.Label(node, text, 40, Color.Black);
        label.Wrap = wrap;
        if (bound == "fit height 400")
        {
            label.FitHeight = 400;
        }
        else if (bound == "balanced bold")
        {
            label.Bold = true;
            label.BalanceLines = true;
            label.FontSize = 46;
        }
        else if (bound == "fitter")
        {
            node.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        }

        fonts.TextScale = scale;
        scene.Host.Step();
        var drawn = label.DrawnFontSize;

        if (expected > 0)
        {
            Assert.True(Math.Abs(expected - drawn) < 0.01f, $"{what}: drawn at {drawn}, not {expected}");
        }
        else
        {
            Assert.InRange(drawn, label.FontSize, (label.FontSize * scale) - 0.25f);
        }

        // What is drawn is laid out at that size, and (where it fitted at 100 %) fits the box.
        var layout = label.CurrentLayout;
        Assert.Equal(drawn, layout.FontSize);
        if (width >= TextLayout.Build(text, fonts.Regular, 40).Width || wrap)
        {
            var limit = bound == "fit height 400" ? 400 : bound == "fitter" ? float.MaxValue : height;
            Assert.True(layout.Height <= limit + 0.5f && layout.Width <= width + 0.5f, $"{what}: {layout.Width} x {layout.Height} in {width} x {limit}");
        }

        // No word is broken between its letters: every line ends where a word ends.
        if (wrap)
        {
            var runes = text.EnumerateRunes().Select(r => r.ToString()).ToList();
            var at = 0;
            foreach (var line in layout.Lines)
            {
                at += line.Glyphs.Count;
                Assert.True(at == runes.Count || runes[at - 1] == " ", $"{what}: a line ends inside a word, after '{string.Concat(runes.Take(at))}'");
                while (at < runes.Count && runes[at] == " ")
                {
                    at++;
                }
            }
        }

        // And it follows the scale back at once.
        fonts.TextScale = 1f;
        Assert.Equal(label.FontSize, label.DrawnFontSize);
    }
}

using System.Numerics;
using Rubout.Engine.Localization;
using Rubout.Engine.Rendering;
using Rubout.Engine.Rendering.Text;

namespace Rubout.Engine.UI;

/// <summary>
/// A text label in its rectangle: font size in canvas units, colour, alignment, wrapping at the
/// rectangle's width, optional upper case. <see cref="PreferredWidth"/> is the widest line
/// without wrapping and <see cref="PreferredHeight"/> the height of the lines as wrapped at the
/// current width; both come from the same layout that is drawn.
/// </summary>
public sealed class Label : Graphic, ILayoutElement
{
    // Two layouts are kept: the one at the label's width and the one without wrapping that the
    // preferred width reads. With one, a layout pass asking both would rebuild the text every time.
    private TextLayout? _layout;
    private (string Text, float Size, float Spacing, float? Wrap, bool Bold, FontSet Fonts, bool Balance) _layoutKey;
    private TextLayout? _unwrapped;
    private (string Text, float Size, float Spacing, float? Wrap, bool Bold, FontSet Fonts, bool Balance) _unwrappedKey;
    private string? _upperOf;
    private string? _upperLanguage;
    private string _upper = string.Empty;
    private float _drawnSize;
    private (string Text, float Size, float Scale, float Spacing, Vector2 Box, bool Wrap, bool Bold, FontSet Fonts) _drawnKey;

    public Label() => RaycastTarget = false;

    public string Text { get; set; } = string.Empty;

    public float FontSize { get; set; } = 40f;

    public bool Bold { get; set; }

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Break lines at the rectangle's width; off, lines only break at line feeds.</summary>
    public bool Wrap { get; set; } = true;

    public bool UpperCase { get; set; }

    /// <summary>
    /// Wrapped lines are made as even as their count allows, so a riddle's last word does not hang
    /// alone on its line; the number of lines stays what plain wrapping gives.
    /// </summary>
    public bool BalanceLines { get; set; }

    /// <summary>Multiplies the font's line height.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>
    /// The height the text may take when the reader's text size enlarges it, for a label whose
    /// rectangle follows its lines (the riddle); null: its rectangle's height, or no limit when a
    /// content-size fitter on the label sizes its height.
    /// </summary>
    public float? FitHeight { get; set; }

    /// <summary>
    /// The size the text is drawn at: <see cref="FontSize"/> times the reader's text size
    /// (<see cref="FontLibrary.TextScale"/>), made smaller where the enlarged text would not fit
    /// its box (its width, its height or <see cref="FitHeight"/>, and no word wider than a
    /// wrapped line), but never smaller than <see cref="FontSize"/>, where the layouts fit by design.
    /// </summary>
    public float DrawnFontSize
    {
        get
        {
            var scale = GameObject.World.Fonts.TextScale;
            if (scale <= 1f)
            {
                return FontSize;
            }

            var library = GameObject.World.Fonts;
            var key = (DisplayText, FontSize, scale, LineSpacing, RectTransform.Size, Wrap, Bold, Bold ? library.Bold : library.Regular);
            if (_drawnKey != key)
            {
                _drawnSize = FittedSize(key.Item1, key.Item8, FontSize, FontSize * scale, key.Item5);
                _drawnKey = key;
            }

            return _drawnSize;
        }
    }

    /// <summary>The text as drawn, after the upper-case option (cased by the current language's rules, not the desktop's).</summary>
    public string DisplayText => UpperCase ? Upper(Text ?? string.Empty) : Text ?? string.Empty;

    /// <summary>The text in capitals, cased again only when the text or the language changes: a steady frame allocates nothing.</summary>
    private string Upper(string text)
    {
        var table = GameObject.World.Localization;
        var language = table.CurrentLanguage;
        if (!ReferenceEquals(text, _upperOf) || !ReferenceEquals(language, _upperLanguage))
        {
            _upper = table.ToUpper(text);
            _upperOf = text;
            _upperLanguage = language;
        }

        return _upper;
    }

    public float PreferredWidth => Layout(null).Width;

    public float PreferredHeight => Layout(Wrap ? RectTransform.Size.X : null).Height;

    /// <summary>The lines as they are drawn at the current width.</summary>
    public TextLayout CurrentLayout => Layout(Wrap ? RectTransform.Size.X : null);

    protected internal override void Populate(UIDrawContext context)
    {
        var tint = context.Tint(DrawnColor);
        if (tint.A == 0 || string.IsNullOrEmpty(Text))
        {
            return;
        }

        var layout = CurrentLayout;
        var rect = RectTransform.Rect;
        var top = rect.YMax - ((rect.Height - layout.Height) * Alignment.Vertical());
        var fontSize = layout.FontSize;
        var pixelSize = (int)MathF.Round(fontSize * context.PixelsPerUnit);
        var unitsPerPixel = fontSize / Math.Max(1, pixelSize);
        var axisAligned = MathF.Abs(context.ToScreen.M12) < 1e-4f && MathF.Abs(context.ToScreen.M21) < 1e-4f;
        for (var l = 0; l < layout.Lines.Count; l++)
        {
            var line = layout.Lines[l];
            var x0 = rect.X + ((rect.Width - line.Width) * Alignment.Horizontal());
            var baseline = top - (l * layout.LineHeight) - layout.Ascent - ((layout.LineHeight - (layout.LineHeight / LineSpacing)) / 2f);
            var glyphs = line.Glyphs;
            for (var i = 0; i < glyphs.Count; i++)
            {
                var g = glyphs[i];
                if (g.IsSpace || GameObject.World.Glyphs.Get(g.Font, g.Glyph, pixelSize) is not { } image)
                {
                    continue;
                }

                DrawGlyph(context, image, new Vector2(x0 + g.X, baseline), unitsPerPixel, axisAligned, tint);
            }
        }

        if (context.List.RecordItems)
        {
            var bounds = Rect.FromMinMax(context.Project(new Vector2(rect.X, top - layout.Height)), context.Project(new Vector2(rect.XMax, top)));
            context.List.AddItem(new DrawItem(DrawKind.Text, this, GameObject.Name, bounds, DrawnColor, null, DisplayText));
        }
    }

    private static void DrawGlyph(UIDrawContext context, GlyphImage image, Vector2 pen, float unitsPerPixel, bool snap, Rgba32 tint)
    {
        var page = image.Page;
        var uvMin = new Vector2(image.Region.X / page.Width, image.Region.Y / page.Height);
        var uvMax = new Vector2(image.Region.XMax / page.Width, image.Region.YMax / page.Height);
        if (snap)
        {
            // Whole screen pixels keep glyph texels one to one with the screen: sharp, not blurred.
            var origin = context.Project(pen);
            var sx = MathF.Round(origin.X) + image.Left;
            var sy = MathF.Round(origin.Y) - image.Top;
            context.List.AddQuad(page, context.Clip,
                new DrawVertex(new Vector2(sx, sy - image.Height), new Vector2(uvMin.X, uvMax.Y), tint),
                new DrawVertex(new Vector2(sx + image.Width, sy - image.Height), uvMax, tint),
                new DrawVertex(new Vector2(sx + image.Width, sy), new Vector2(uvMax.X, uvMin.Y), tint),
                new DrawVertex(new Vector2(sx, sy), uvMin, tint));
            return;
        }

        var local = new Rect(pen.X + (image.Left * unitsPerPixel), pen.Y - ((image.Top + image.Height) * unitsPerPixel), image.Width * unitsPerPixel, image.Height * unitsPerPixel);
        context.Quad(page, local, uvMin, uvMax, tint);
    }

    private TextLayout Layout(float? wrap)
    {
        var library = GameObject.World.Fonts;
        var fonts = Bold ? library.Bold : library.Regular;
        var size = DrawnFontSize;
        var key = (DisplayText, size, LineSpacing, wrap, Bold, fonts, BalanceLines);
        if (wrap is null)
        {
            if (_unwrapped is null || _unwrappedKey != key)
            {
                _unwrapped = Build(key.Item1, fonts, size, null);
                _unwrappedKey = key;
            }

            return _unwrapped;
        }

        if (_layout is null || _layoutKey != key)
        {
            _layout = Build(key.Item1, fonts, size, wrap);
            _layoutKey = key;
        }

        return _layout;
    }

    private TextLayout Build(string text, FontSet fonts, float size, float? wrap)
    {
        // A little slack so a label sized to its own preferred width does not wrap from rounding.
        var layout = TextLayout.Build(text, fonts, size, LineSpacing, wrap + 0.01f);
        return BalanceLines && wrap is { } width && layout.Lines.Count > 1 ? Balanced(text, fonts, size, width, layout) : layout;
    }

    /// <summary>The narrowest wrap that keeps the line count: found by halving the range of widths.</summary>
    private TextLayout Balanced(string text, FontSet fonts, float size, float width, TextLayout plain)
    {
        var best = plain;
        // Never narrower than the widest word: that would break a word between its letters.
        var widestWord = text.Split(' ', '\n')
            .Where(w => !w.EnumerateRunes().Any(r => r.Value >= 0x2E80))
            .Select(w => TextLayout.Build(w, fonts, size).Width)
            .DefaultIfEmpty(0f)
            .Max();
        var low = Math.Max(width / plain.Lines.Count, widestWord);
        var high = width;
        for (var step = 0; step < 10 && high - low > 1f; step++)
        {
            var mid = (low + high) / 2f;
            var trial = TextLayout.Build(text, fonts, size, LineSpacing, mid + 0.01f);
            if (trial.Lines.Count <= plain.Lines.Count)
            {
                best = trial;
                high = mid;
            }
            else
            {
                low = mid;
            }
        }

        return best;
    }

    /// <summary>The largest size from <paramref name="smallest"/> to <paramref name="largest"/> at which the text fits the box, to a quarter unit.</summary>
    private float FittedSize(string text, FontSet fonts, float smallest, float largest, Vector2 box)
    {
        if (text.Length == 0 || Fits(text, fonts, largest, box))
        {
            return largest;
        }

        var low = smallest;
        var high = largest;
        while (high - low > 0.25f)
        {
            var mid = (low + high) / 2f;
            if (Fits(text, fonts, mid, box))
            {
                low = mid;
            }
            else
            {
                high = mid;
            }
        }

        return low;
    }

    private bool Fits(string text, FontSet fonts, float size, Vector2 box)
    {
        var fitter = GetComponent<ContentSizeFitter>();
        var width = fitter is { HorizontalFit: FitMode.PreferredSize } ? float.PositiveInfinity : box.X;
        var height = FitHeight ?? (fitter is { VerticalFit: FitMode.PreferredSize } ? float.PositiveInfinity : box.Y);
        var wrap = Wrap && float.IsFinite(width);
        var layout = TextLayout.Build(text, fonts, size, LineSpacing, wrap ? width + 0.01f : null);
        if (layout.Height > height + 0.5f || layout.Width > width + 0.5f)
        {
            return false;
        }

        // A word wider than a wrapped line would be broken between its letters: measured with the
        // layout's own slack, as a word even a hair too wide is broken.
        return !wrap || WidestWord(text, fonts, size) <= width + 0.01f;
    }

    private static float WidestWord(string text, FontSet fonts, float size)
    {
        var widest = 0f;
        foreach (var word in text.Split(' ', '\n'))
        {
            if (!word.EnumerateRunes().Any(r => r.Value >= 0x2E80))
            {
                widest = Math.Max(widest, TextLayout.Build(word, fonts, size).Width);
            }
        }

        return widest;
    }
}

/*
 * Gathers what the widget gallery draws into one record, so its builders share the same sprites.
 * Load is the way in; Plain and Sliced fetch one picture each and throw when it is missing, while
 * the samples and the sun have fallbacks.
 */
using System.Numerics;
using Rubout.Engine.Content;
using Rubout.Engine.Rendering;

namespace Rubout.Desktop.Gallery;

/// <summary>The gallery's pictures, drawn from the SVG files of the content, and its sample lines.</summary>
internal sealed record GalleryArt(Sprite Rounded, Sprite Pill, Sprite Circle, Sprite Star, Sprite Lock, Sprite Gear, Sprite Meadow, Sprite Sun, IReadOnlyList<(string Language, string Text)> Samples)
{
    public static GalleryArt Load()
    {
        // Each line holds a language, a tab and its text. The limit of 2 keeps later tabs in the
        // text; lines without a tab are dropped, and a missing file gives no samples.
        var samples = (ResourceStore.Current.Load<string>("Gallery/samples") ?? string.Empty)
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(l => l.Split('\t', 2))
            .Where(p => p.Length == 2)
            .Select(p => (p[0], p[1]))
            .ToArray();
        var sun = ResourceStore.Current.LoadSvgGroup("Gallery/meadow.svg", "sun", 0.5f);
        return new GalleryArt(
            Sliced("UI/rounded", 40),
            Sliced("UI/pill", 58),
            Plain("UI/circle", 1f),
            Plain("UI/star", 1f),
            Plain("UI/lock", 1f),
            Plain("UI/gear", 1f),
            Plain("Gallery/meadow", 1f),
            sun is null ? Plain("UI/circle", 1f) : new Sprite(sun.Texture, pixelsPerUnit: 100f, name: "sun"),
            samples);
    }

    private static Sprite Plain(string path, float scale) =>
        ResourceStore.Current.Load<Sprite>(path, scale) ?? throw new FileNotFoundException($"Gallery art missing: {path}");

    /// <summary>
    /// One border width serves all four sides, so corners keep their shape when stretched.
    /// </summary>
    private static Sprite Sliced(string path, float border)
    {
        var texture = ResourceStore.Current.Load<Texture>(path) ?? throw new FileNotFoundException($"Gallery art missing: {path}");
        return new Sprite(texture, border: new Vector4(border), name: Path.GetFileName(path));
    }
}

namespace Rubout.Engine.Rendering.Text;

/// <summary>
/// Faces tried in order for each character: the first that has the character draws it, so a
/// Latin face can lead and CJK faces fill in. Line metrics come from the first face.
/// </summary>
public sealed class FontSet
{
    private readonly Font[] _faces;

    public FontSet(string name, IEnumerable<Font> faces)
    {
        Name = name;
        _faces = faces.ToArray();
        if (_faces.Length == 0)
        {
            throw new ArgumentException("A font set needs at least one face.", nameof(faces));
        }
    }

    public string Name { get; }

    public IReadOnlyList<Font> Faces => _faces;

    public Font Primary => _faces[0];

    /// <summary>The face index and glyph for a code point; the primary face's missing glyph when none has it.</summary>
    public (int Face, ushort Glyph) Resolve(int codePoint)
    {
        for (var i = 0; i < _faces.Length; i++)
        {
            var g = _faces[i].GlyphFor(codePoint);
            if (g != 0)
            {
                return (i, g);
            }
        }

        return (0, 0);
    }

    /// <summary>Distance between baselines, as a fraction of the font size.</summary>
    public float LineHeight => Primary.Ascent + Primary.Descent + Primary.LineGap;
}

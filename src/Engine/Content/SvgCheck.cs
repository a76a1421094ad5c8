using System.Xml;

namespace Rubout.Engine.Content;

/// <summary>
/// What SVG text must be before the SVG library sees it: well-formed XML without a DTD, nested no
/// deeper than <see cref="MaxDepth"/>. The library walks the tree recursively, and deep nesting
/// stalls it for minutes or overflows its stack, which no handler can catch; this pass reads the
/// text as a flat stream, so its own cost stays linear whatever the depth.
/// </summary>
public static class SvgCheck
{
    /// <summary>Far more than any drawing uses; art nests a handful of groups deep.</summary>
    public const int MaxDepth = 64;

    /// <summary>The largest SVG file the game reads.</summary>
    public const int MaxChars = 16 * 1024 * 1024;

    /// <summary>Throws <see cref="InvalidDataException"/> naming <paramref name="name"/> when the text cannot be handed to the library.</summary>
    public static void Check(string svg, string name)
    {
        if (svg.Length > MaxChars)
        {
            throw new InvalidDataException($"{name}: {svg.Length} characters is more than art may hold ({MaxChars}).");
        }

        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null, MaxCharactersFromEntities = 0 };
        try
        {
            using var reader = XmlReader.Create(new StringReader(svg), settings);
            while (reader.Read())
            {
                if (reader.Depth > MaxDepth)
                {
                    throw new InvalidDataException($"{name}: elements nest deeper than {MaxDepth}.");
                }
            }
        }
        catch (XmlException e)
        {
            throw new InvalidDataException($"{name}: not readable SVG: {e.Message}", e);
        }
    }
}

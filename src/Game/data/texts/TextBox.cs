namespace Rubout.Game.Data.Texts;

/// <summary>Where texts are shown: a label's box at the reference size, with the keys it may show.</summary>
public sealed record TextBox(string Name, float Width, float Height, float FontSize, bool Bold, bool Wrap, bool Upper, float LineSpacing, IReadOnlyList<string> Keys)
{
    public override string ToString() => $"'{Name}' ({Width:0}x{Height:0} at {FontSize:0}{(Bold ? " bold" : string.Empty)})";
}

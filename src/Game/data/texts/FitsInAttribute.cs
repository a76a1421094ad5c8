namespace Rubout.Game.Data.Texts;

/// <summary>
/// On a key constant of a <see cref="TextKeysAttribute"/> class: the box (in canvas units at the
/// reference size) its text is shown in, so the checks measure it there in every language.
/// </summary>
[AttributeUsage(AttributeTargets.Field, Inherited = false)]
public sealed class FitsInAttribute : Attribute
{
    public FitsInAttribute(float width, float height, float fontSize)
    {
        Width = width;
        Height = height;
        FontSize = fontSize;
    }

    public float Width { get; }

    public float Height { get; }

    public float FontSize { get; }

    public bool Bold { get; set; }

    /// <summary>Lines break at the box's width; off, the text must fit on its own lines.</summary>
    public bool Wrap { get; set; } = true;

    public bool Upper { get; set; }
}

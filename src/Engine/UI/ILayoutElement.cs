namespace Rubout.Engine.UI;

/// <summary>An element that reports the size it would like, in canvas units, to layout groups and fitters.</summary>
public interface ILayoutElement
{
    float PreferredWidth { get; }

    float PreferredHeight { get; }
}

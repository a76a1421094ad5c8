namespace Rubout.Engine.UI;

/// <summary>Overrides the preferred size an element reports to layout; values below 0 are not set.</summary>
public sealed class LayoutElement : Scene.Component
{
    public float PreferredWidth { get; set; } = -1f;

    public float PreferredHeight { get; set; } = -1f;

    /// <summary>Layout groups leave elements that ignore layout where they are.</summary>
    public bool IgnoreLayout { get; set; }
}

namespace Rubout.Engine.UI;

/// <summary>
/// A control holder that knows its own order better than positions do, because it keeps controls
/// only for what is in view (a recycling grid). The focus asks it first when the focused control
/// lies inside it; it may scroll to make the control for the step.
/// </summary>
public interface IFocusContainer
{
    /// <summary>
    /// The control inside the container one step from <paramref name="from"/> (a control inside it),
    /// scrolled into view; null when the step leaves the container, so the focus looks outside it.
    /// </summary>
    Selectable? Step(Selectable from, FocusMove move);

    /// <summary>Scrolls so the control (inside the container) is wholly in view.</summary>
    void Reveal(Selectable control);
}

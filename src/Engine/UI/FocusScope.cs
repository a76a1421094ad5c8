using Rubout.Engine.Scene;

namespace Rubout.Engine.UI;

/// <summary>
/// Marks a panel (a screen, a popup, the HUD) as one place of the keyboard focus. It remembers the
/// control last focused inside it while it stays open, so closing a popup over it gives the focus
/// back to the control that opened the popup; closing the panel itself forgets it.
/// </summary>
public sealed class FocusScope : Component
{
    /// <summary>
    /// Whether the focus may settle on a control here by itself when the panel comes up (the first
    /// in reading order, if no control asks with <see cref="Selectable.FocusFirst"/>). Off for a
    /// play area, where the keys belong to the game until the player tabs to a control.
    /// </summary>
    public bool AutoFocus { get; set; } = true;

    /// <summary>The control focused last in this panel since it opened.</summary>
    public Selectable? LastFocused { get; internal set; }

    protected override void OnDisable() => LastFocused = null;
}

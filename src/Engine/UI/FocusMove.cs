namespace Rubout.Engine.UI;

/// <summary>One step of the keyboard focus: an arrow (or d-pad) direction, or Tab and Shift+Tab.</summary>
public enum FocusMove
{
    Up,
    Down,
    Left,
    Right,

    /// <summary>Tab: the next control in reading order.</summary>
    Next,

    /// <summary>Shift+Tab: the previous control in reading order.</summary>
    Previous,
}

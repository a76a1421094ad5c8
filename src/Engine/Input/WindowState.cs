namespace Rubout.Engine.Input;

/// <summary>
/// What the window is doing, reported with each frame's input: whether it has lost the keyboard
/// focus, and whether it is minimised (or otherwise hidden). The default is a focused window on screen.
/// </summary>
[Flags]
public enum WindowState
{
    Normal = 0,
    Unfocused = 1,
    Minimised = 2,
}

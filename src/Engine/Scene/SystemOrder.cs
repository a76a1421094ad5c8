namespace Rubout.Engine.Scene;

/// <summary>
/// The declared order of the engine's frame systems within their slot (lower runs first). Each
/// system names its place here, so the frame does not depend on which system was used first.
/// </summary>
public static class SystemOrder
{
    /// <summary><see cref="SystemSlot.BeforeStart"/>: voices advance by the frame's time before anything plays or reads them.</summary>
    public const int Audio = 100;

    /// <summary><see cref="SystemSlot.BeforeStart"/>: finished loads join the scene before the interface and game logic act on it.</summary>
    public const int AssetCompletions = 200;

    /// <summary><see cref="SystemSlot.BeforeStart"/>: the interface takes the frame's pointer (presses, clicks, drags, wheel) before any update.</summary>
    public const int InterfacePointer = 300;

    /// <summary><see cref="SystemSlot.BeforeStart"/>: the keyboard and gamepad focus moves and presses, after the pointer, before any update.</summary>
    public const int InterfaceFocus = 310;

    /// <summary><see cref="SystemSlot.Tweens"/>: tweens and delayed calls.</summary>
    public const int Tweens = 100;

    /// <summary><see cref="SystemSlot.AfterLateUpdate"/>: canvases fit the screen and lay out what this frame's code and tweens left.</summary>
    public const int InterfaceLayout = 100;

    /// <summary><see cref="SystemSlot.AfterLateUpdate"/>: the focus ring goes round the focused control where layout left it.</summary>
    public const int FocusRing = 150;

    /// <summary><see cref="SystemSlot.AfterLateUpdate"/>: bodies follow their objects, then trigger enter and leave are reported.</summary>
    public const int Physics = 200;
}

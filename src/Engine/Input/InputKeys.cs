namespace Rubout.Engine.Input;

/// <summary>The keys the game reads, as a set: held now, or gone down this frame.</summary>
[Flags]
public enum InputKeys
{
    None = 0,

    /// <summary>The back key: Esc on the desktop.</summary>
    Back = 1 << 0,
    F11 = 1 << 1,

    /// <summary>Either Alt key.</summary>
    Alt = 1 << 2,

    /// <summary>Enter on the main keys or the keypad.</summary>
    Enter = 1 << 3,
    Space = 1 << 4,
    Tab = 1 << 5,

    /// <summary>Either Shift key.</summary>
    Shift = 1 << 6,
    Up = 1 << 7,
    Down = 1 << 8,
    Left = 1 << 9,
    Right = 1 << 10,
}

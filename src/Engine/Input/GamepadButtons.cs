namespace Rubout.Engine.Input;

/// <summary>
/// Buttons of the first gamepad, named by where they sit rather than by a maker's labels: the face
/// buttons by compass point (south is A on most pads), the d-pad by direction.
/// </summary>
[Flags]
public enum GamepadButtons
{
    None = 0,
    South = 1 << 0,
    East = 1 << 1,
    West = 1 << 2,
    North = 1 << 3,
    DPadUp = 1 << 4,
    DPadDown = 1 << 5,
    DPadLeft = 1 << 6,
    DPadRight = 1 << 7,
    Start = 1 << 8,
    Select = 1 << 9,
    LeftShoulder = 1 << 10,
    RightShoulder = 1 << 11,
}

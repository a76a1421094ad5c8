namespace Rubout.Engine.Input;

/// <summary>Where each frame's input comes from: the window, or a script in tests.</summary>
public interface IInputSource
{
    /// <summary>Called once per frame, in the input step; everything the frame sees comes from this one call.</summary>
    InputFrame Poll();
}

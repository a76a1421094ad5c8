using System.Numerics;
using Rubout.Engine.Input;
using Rubout.Engine.Scene;

namespace Rubout.Engine.UI;

/// <summary>A pointer source that also reports the mouse wheel (the window's does).</summary>
public interface IScrollSource
{
    /// <summary>Wheel movement in the frame last polled; positive is away from the user.</summary>
    float ScrollDelta { get; }
}

namespace Rubout.Engine.UI;

/// <summary>A pointer source that also reports the back key (Esc on the desktop), which the game uses to close its top popup.</summary>
public interface IBackKeySource
{
    /// <summary>The back key went down in the frame last polled.</summary>
    bool BackPressed { get; }
}

namespace Rubout.Engine.Tweening;

/// <summary>How a looping tween begins each repetition after the first.</summary>
public enum LoopType
{
    /// <summary>Jump back to the start value and play again.</summary>
    Restart,

    /// <summary>Play back and forth: every second repetition runs from the end back to the start.</summary>
    Yoyo,

    /// <summary>Continue from where the last repetition ended, adding the same change again.</summary>
    Incremental,
}

namespace Rubout.Engine.Animation;

/// <summary>What a time line does at its end.</summary>
public enum TimelineWrap
{
    /// <summary>Stops and rewinds to 0.</summary>
    None,

    /// <summary>Stops and stays at the end.</summary>
    Hold,

    /// <summary>Starts over, firing the signals again.</summary>
    Loop,
}

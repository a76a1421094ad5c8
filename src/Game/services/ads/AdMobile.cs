namespace Rubout.Game.Services;

/// <summary>Which ad network the build uses.</summary>
public enum AdMobile
{
    /// <summary>No adapter exists: every operation logs that it is not implemented.</summary>
    PLOVER = 0,

    /// <summary>The secondary network (<see cref="HeronHelper"/>).</summary>
    EGRET = 1,

    /// <summary>The primary mediation network (<see cref="QuillHelper"/>).</summary>
    QUILL = 2,
}

namespace Rubout.Engine.Scene;

/// <summary>Where in the frame a <see cref="IFrameSystem"/> runs.</summary>
public enum SystemSlot
{
    /// <summary>After the main-thread queue, before components start.</summary>
    BeforeStart,

    /// <summary>After routines, before late update: tweens and delayed calls.</summary>
    Tweens,

    /// <summary>After late update, before rendering.</summary>
    AfterLateUpdate,
}

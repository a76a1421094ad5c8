namespace Rubout.Engine.Scene;

/// <summary>Where a component stands in its lifecycle.</summary>
public enum LifecycleState
{
    /// <summary>Constructed and attached, but its object has never been active: not yet created for the game.</summary>
    Dormant,

    /// <summary>Created (its creation hook ran) but not enabled now.</summary>
    Disabled,

    /// <summary>Enabled, waiting for its start hook before its first update.</summary>
    EnabledNotStarted,

    /// <summary>Started and enabled: it receives per-frame updates.</summary>
    Running,

    /// <summary>Destroyed; its destroyed hook has run.</summary>
    Destroyed,
}

namespace Rubout.Engine.Services;

/// <summary>The outcome of an analytics service's check of what it needs to run.</summary>
public enum DependencyStatus
{
    Available = 0,
    UnavailableDisabled = 1,
    UnavailableMissing = 2,
    UnavailableOther = 3,
}

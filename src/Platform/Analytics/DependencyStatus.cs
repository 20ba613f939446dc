namespace Lanemarch.Platform;

/// <summary>Whether the analytics platform has what it needs to run.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableMissing,
    UnavailableOther,
}

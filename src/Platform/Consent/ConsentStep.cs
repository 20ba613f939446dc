namespace Lanemarch.Platform;

/// <summary>The steps of a consent run.</summary>
public enum ConsentStep
{
    Update,
    Load,
    Show,
}

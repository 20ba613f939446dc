namespace Lanemarch.Scripts;

/// <summary>The strength of a vibration.</summary>
public enum EVirate
{
    SoftTap,
    MediumTap,
    HardTap,
}

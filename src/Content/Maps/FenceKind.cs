namespace Lanemarch.Content;

/// <summary>What an item's armour looks like.</summary>
public enum FenceKind
{
    Wood,
    Iron,
}

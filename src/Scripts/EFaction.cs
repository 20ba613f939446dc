namespace Lanemarch.Scripts;

/// <summary>The side of a unit or an item. The names are part of pool tags.</summary>
public enum EFaction
{
    Ally,
    Enemy,
}

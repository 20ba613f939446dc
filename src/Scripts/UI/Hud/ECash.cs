namespace Lanemarch.Scripts;

/// <summary>The three things that the wallet holds.</summary>
public enum ECash
{
    Coin,
    Diamond,
    Energy,
}

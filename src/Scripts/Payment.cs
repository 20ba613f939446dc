namespace Lanemarch.Scripts;

/// <summary>
/// A change of the wallet that the player has been shown and that has yet to reach it, such as icons on their way
/// to a counter. The save holds it already, so that a crash can neither lose it nor pay it twice.
/// </summary>
public sealed class Payment(ECash cash, int value)
{
    public ECash Cash => cash;

    /// <summary>What has yet to reach the wallet: a gain, or a spend below zero.</summary>
    public int Unpaid { get; private set; } = value;

    internal void Take(int share) => Unpaid -= share;
}

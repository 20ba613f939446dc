namespace Lanemarch.Scripts;

/// <summary>
/// A change of the wallet that the player has been shown and that has yet to reach it, such as icons on their way
/// to a counter. The save holds it already, so that a crash can neither lose it nor pay it twice.
/// </summary>
/// <param name="share">What each of its icons carries, the last one the rest; the whole value for one icon.</param>
public sealed class Payment(ECash cash, int value, int share)
{
    private readonly int whole = value;

    public ECash Cash => cash;

    /// <summary>What has yet to reach the wallet: a gain, or a spend below zero.</summary>
    public int Unpaid { get; private set; } = value;

    public int Share => share;

    /// <summary>The trusted time by which the last of it lands, to the fraction of a second.</summary>
    public DateTime Lands { get; internal set; }

    /// <summary>What has yet to land, share by share in the order of landing.</summary>
    public IEnumerable<int> UnpaidShares()
    {
        if (Unpaid <= 0 || share >= whole)
        {
            yield return Unpaid;
            yield break;
        }

        // The shares land in the order in which they were sent, so what is left is the tail of the split.
        var last = whole % share == 0 ? share : whole % share;
        for (var left = Unpaid; left > last; left -= share)
            yield return share;
        yield return last;
    }

    internal void Take(int share) => Unpaid -= share;
}

namespace Lanemarch.Scripts;

/// <summary>A reward that is being split into flying icons.</summary>
internal sealed class IconBurst(ECash cash, int value)
{
    private readonly int step = value > 100 ? value / 10 : 10;
    private int remaining = value;

    public ECash Cash => cash;

    public bool IsSpent => remaining <= 0;

    /// <summary>What the next icon is worth.</summary>
    public int TakeShare()
    {
        var share = Math.Min(step, remaining);
        remaining -= share;
        return share;
    }
}

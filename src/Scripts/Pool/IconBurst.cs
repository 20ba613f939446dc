namespace Lanemarch.Scripts;

/// <summary>A reward that is being split into flying icons.</summary>
internal sealed class IconBurst(Payment payment)
{
    private readonly int step = payment.Unpaid > 100 ? payment.Unpaid / 10 : 10;
    private int remaining = payment.Unpaid;

    public ECash Cash => payment.Cash;

    public Payment Payment => payment;

    public bool IsSpent => remaining <= 0;

    /// <summary>What the next icon is worth.</summary>
    public int TakeShare()
    {
        var share = Math.Min(step, remaining);
        remaining -= share;
        return share;
    }
}

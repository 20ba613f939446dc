namespace Lanemarch.Scripts;

/// <summary>A reward that is being split into flying icons.</summary>
internal sealed class IconBurst(Payment payment)
{
    private int remaining = payment.Unpaid;

    public ECash Cash => payment.Cash;

    public Payment Payment => payment;

    public bool IsSpent => remaining <= 0;

    /// <summary>What each icon of a burst of that value carries, the last one the rest.</summary>
    public static int StepOf(int value) => value > 100 ? value / 10 : 10;

    /// <summary>What the next icon is worth.</summary>
    public int TakeShare()
    {
        var share = Math.Min(payment.Share, remaining);
        remaining -= share;
        return share;
    }
}

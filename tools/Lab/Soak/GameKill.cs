namespace Lanemarch.Lab;

/// <summary>A life killed after its tap, as the ledger judges it against the next launch.</summary>
/// <param name="Ready">What the life said just before the tap.</param>
/// <param name="Tap">What it said of the tap's frame: that it was written, or that the life halted in it.</param>
/// <param name="SinceTap">From the moment that the tap's line was read to the kill.</param>
/// <param name="Settled">For a measured road, the books that the life came to rest with after the kill.</param>
internal sealed record GameKill(string Road, LifeLine Ready, LifeLine Tap, TimeSpan SinceTap, Books? Settled)
{
    /// <summary>Whether the kill fell inside the tap's frame, between two of the files that it replaced.</summary>
    public bool InFrame => Tap.Says == LifeLine.Halted;

    /// <summary>The device's time at the kill, or a little later: the line took a moment to be read.</summary>
    public DateTimeOffset Moment => Tap.Clock + SinceTap;
}

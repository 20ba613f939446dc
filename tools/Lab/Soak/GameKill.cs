namespace Lanemarch.Lab;

/// <summary>
/// A life killed after its last tap, as the ledger judges it against the next launch, or a road that another
/// followed, as it is judged against the books between the two.
/// </summary>
/// <param name="Ready">What the life said just before the tap.</param>
/// <param name="Tap">What it said of the tap's frame: that it was written, or that the life halted in it.</param>
/// <param name="SinceTap">
/// From the moment that the tap's line was read to the kill, or for a run from that of its real time.
/// </param>
/// <param name="Settled">For a measured road, the books that the life came to rest with after the kill.</param>
internal sealed record GameKill(string Road, LifeLine Ready, LifeLine Tap, TimeSpan SinceTap, Books? Settled)
{
    /// <summary>The roads that the life took before this one, in their order.</summary>
    public IReadOnlyList<string> Earlier { get; init; } = [];

    /// <summary>For a run, what the life said of it from the tap to the kill: pickups, and frames written.</summary>
    public IReadOnlyList<LifeLine> Run { get; init; } = [];

    /// <summary>Whether the kill fell inside the tap's frame, between two of the files that it replaced.</summary>
    public bool InFrame => Tap.Says == LifeLine.Halted;

    /// <summary>Whether the kill came while a run played, after its tap's frame.</summary>
    public bool InRun => Run.Any(line => line.Says == LifeLine.Running);

    /// <summary>The device's time at the kill, or a little later: the line took a moment to be read.</summary>
    public DateTimeOffset Moment =>
        (Run.FirstOrDefault(line => line.Says == LifeLine.Running) ?? Tap).Clock + SinceTap;
}

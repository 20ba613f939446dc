namespace Lanemarch.Lab;

/// <summary>How one seed went.</summary>
internal sealed record TrialResult(int Seed)
{
    public string Conditions { get; set; } = "";

    /// <summary>The runs that were played to their end.</summary>
    public int Runs { get; set; }

    public int Wins { get; set; }
    public int Taps { get; set; }
    public int Restarts { get; set; }

    /// <summary>How often a census had an earlier one of the same launch to be held against.</summary>
    public int GrowthChecks { get; set; }

    /// <summary>A digest of the record and of every object's place, taken at intervals all along.</summary>
    public string Fingerprint { get; set; } = "";

    public Fault? Fault { get; set; }
}

namespace Lanemarch.Platform;

/// <summary>The deployment settings, as services.json holds them.</summary>
public sealed record ServiceSettings
{
    public MediationUnits Mediation { get; init; } = new();
    public NetworkUnits SecondNetwork { get; init; } = new();
    public AttributionSettings Attribution { get; init; } = new();
    public LinkSettings Links { get; init; } = new();
    public CrossPromotionSettings CrossPromotion { get; init; } = new();

    /// <summary>The sites that are asked for the time, and whose names the connectivity check looks up.</summary>
    public IReadOnlyList<string> TimeSites { get; init; } = [];

    /// <summary>Whether the clock takes its base time from those sites, and not from the device.</summary>
    public bool OnlineTime { get; init; }

    /// <summary>Where the remote values are fetched. While it is empty they come from remote-config.json.</summary>
    public string RemoteValuesAddress { get; init; } = "";
}

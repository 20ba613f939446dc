namespace Lanemarch.Platform;

/// <summary>How the local platform is set up. A new one is that of the real program.</summary>
public sealed record PlatformOptions
{
    /// <summary>For a run without a player: simulated, online, and with consent given unasked.</summary>
    public static PlatformOptions Headless { get; } = new() { IsSimulated = true, ConsentAnswer = true };

    /// <summary>Replaces the device and the network, so that a run uses no thread and is the same every time.</summary>
    public bool IsSimulated { get; init; }

    /// <summary>Accepts (true) or declines (false) in the player's place. Null shows the form.</summary>
    public bool? ConsentAnswer { get; init; }

    /// <summary>Null reads services.json.</summary>
    public ServiceSettings? Settings { get; init; }
}

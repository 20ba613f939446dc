namespace Lanemarch.Platform;

/// <summary>A failed load or display, and what the network answered.</summary>
public sealed record AdError(AdErrorCode Code, string Message, AdResponse Response)
{
    public override string ToString() => $"{Message} ({Code})";
}

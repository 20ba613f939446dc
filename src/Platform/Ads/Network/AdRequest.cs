namespace Lanemarch.Platform;

/// <summary>A request to the second network.</summary>
public sealed class AdRequest
{
    public Dictionary<string, string> Extras { get; } = [];
}

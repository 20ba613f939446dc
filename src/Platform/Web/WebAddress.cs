namespace Lanemarch.Platform;

/// <summary>What counts as an address on the web.</summary>
internal static class WebAddress
{
    public static bool IsValid(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
}

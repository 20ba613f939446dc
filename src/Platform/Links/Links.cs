namespace Lanemarch.Platform;

/// <summary>Sends the player to a web page or a store page, and to nothing else that the system could open.</summary>
public static class Links
{
    private static readonly string[] Schemes = ["http://", "https://", "market://"];

    /// <summary>An absent or empty link opens nothing.</summary>
    public static void Open(string? address)
    {
        if (string.IsNullOrEmpty(address))
            return;

        if (IsOpenable(address))
            Services.Get<IBrowser>().Open(address);
        else
            Log.Warning($"Only http, https and market addresses are opened, and not: {address}");
    }

    private static bool IsOpenable(string address) =>
        Schemes.Any(scheme => address.StartsWith(scheme, StringComparison.OrdinalIgnoreCase))
        && !address.Any(letter => char.IsWhiteSpace(letter) || char.IsControl(letter));
}

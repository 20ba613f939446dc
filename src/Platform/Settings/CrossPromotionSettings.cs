using System.Text.Json;

namespace Lanemarch.Platform;

/// <summary>
/// The promotion of the publisher's other apps. Each kind of content is an object that gives every app's id a list of
/// addresses. They are read only when the promotion is set up, so a fault in one cannot stop the launch.
/// </summary>
public sealed record CrossPromotionSettings
{
    public bool Enabled { get; init; }
    public bool VideoOnStart { get; init; } = true;
    public bool VideoOnEndgame { get; init; } = true;
    public bool BannerOnSetting { get; init; } = true;

    /// <summary>The address of an app's page in the store, up to the app's id.</summary>
    public string StorePage { get; init; } = "";

    public JsonElement Icons { get; init; }
    public JsonElement Videos { get; init; }
    public JsonElement Banners { get; init; }
}

namespace Lanemarch.Platform;

/// <summary>The look of the platform's own screens, which the content provides. Each is a new canvas.</summary>
public interface IPlatformViews
{
    /// <param name="format">The shape of the ad.</param>
    /// <param name="position">Where it stands, unless it covers the screen.</param>
    /// <param name="turn">How many ads came before it, so that they need not all look alike.</param>
    AdView Ad(AdFormat format, AdPosition position, int turn);

    ConsentView Consent(IReadOnlyList<string> paragraphs);
}

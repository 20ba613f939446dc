namespace Lanemarch.Platform;

/// <summary>The attribution service.</summary>
public interface IAttribution
{
    void Start(AttributionConfig config);

    /// <summary>A report that comes before the start is dropped.</summary>
    void Track(AdRevenue revenue);
}

namespace Lanemarch.Desktop;

/// <summary>
/// The resolutions at which pictures and letters are rasterised. They go in powers of two, so that whatever the
/// window's size, a tween or the distance, a few rasters serve and each is shown at between half and all of its size.
/// </summary>
internal static class Detail
{
    // A button that pulses should not need a second raster.
    private const float ToleratedEnlargement = 1.12f;

    /// <summary>The pixels per unit to rasterise at, for something that is shown at that many.</summary>
    public static float For(float shown, float least, float most) =>
        Math.Clamp(float.ScaleB(2, float.ILogB(shown / ToleratedEnlargement)), least, Math.Max(least, most));
}

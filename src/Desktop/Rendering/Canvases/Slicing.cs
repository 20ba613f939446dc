namespace Lanemarch.Desktop;

/// <summary>How a picture is laid along one side of an image: a border, the stretched middle, a border.</summary>
/// <param name="Length">The length of the image's side.</param>
/// <param name="PictureLength">The length of the picture's side.</param>
/// <param name="Before">The picture's first border.</param>
/// <param name="After">The picture's last border.</param>
/// <param name="BorderScale">What the borders are scaled by in the image.</param>
/// <param name="Shown">The share of the side after which the image is cut off.</param>
internal readonly record struct Slicing(
    float Length, float PictureLength, float Before, float After, float BorderScale, float Shown)
{
    public const int Count = 3;

    /// <summary>Where a slice lies in the image, and which share of the picture it shows. Null if empty.</summary>
    public (float Start, float Length, float From, float Share)? this[int slice]
    {
        get
        {
            ReadOnlySpan<float> inImage = [0, Before * BorderScale, Length - After * BorderScale, Length];
            ReadOnlySpan<float> inPicture = [0, Before / PictureLength, 1 - After / PictureLength, 1];

            var (start, end) = (inImage[slice], inImage[slice + 1]);
            var length = Math.Min(end, Length * Shown) - start;
            var share = (inPicture[slice + 1] - inPicture[slice]) * length / (end - start);
            return length > 0 ? (start, length, inPicture[slice], share) : null;
        }
    }
}

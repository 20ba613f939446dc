namespace Lanemarch.Desktop;

/// <summary>Where a picture lies in a texture. The default is no picture: a plain colour.</summary>
/// <param name="Texture">The texture that holds it.</param>
/// <param name="Uv">From the picture's lower left corner to its upper right.</param>
/// <param name="IsOpaque">Whether nothing shows through anywhere in it.</param>
internal readonly record struct Patch(GpuTexture? Texture, Rect Uv, bool IsOpaque)
{
    /// <summary>The texture coordinates of a point given as shares of the picture's width and height.</summary>
    public Vector2 At(Vector2 share) => Uv.Min + Uv.Size * share;
}

/*
 * Owns one texture from construction until Dispose. The constructor only reserves the pixels;
 * Write fills areas of them, and Tile is called after writing if the texture is to repeat. Every
 * method but Dispose leaves this texture bound, or needs it bound, as Sample does.
 */
using Silk.NET.OpenGL;

namespace Lanemarch.Desktop;

/// <summary>Premultiplied pixels on the graphics card, row by row from the top.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;
    private const PixelFormat Channels = PixelFormat.Rgba;
    private const PixelType Bytes = PixelType.UnsignedByte;

    private readonly GL gl;
    private readonly uint handle;

    public GpuTexture(GL gl, int width, int height)
    {
        (this.gl, handle, Width, Height) = (gl, gl.GenTexture(), width, height);
        Bind();
        gl.TexImage2D(Target, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, Channels, Bytes, null);
        // OpenGL's default reduction filter reads mipmaps, and there are none yet, so the texture
        // would be incomplete without this.
        Sample(GLEnum.Linear, GLEnum.ClampToEdge);
    }

    public int Width { get; }
    public int Height { get; }

    public void Bind() => gl.BindTexture(Target, handle);

    public void Write(PixelRect area, ReadOnlySpan<byte> rgba)
    {
        Bind();
        // Rows are expected from the top without gaps, four bytes a pixel: 10 by 5 pixels take 200
        // bytes.
        gl.TexSubImage2D(Target, 0, area.X, area.Y, (uint)area.Width, (uint)area.Height, Channels, Bytes, rgba);
    }

    /// <summary>Makes what has been written repeat, and stay calm in the distance.</summary>
    public void Tile()
    {
        // Mipmaps are made from the pixels present now, so a later Write would leave the smaller
        // levels stale.
        Bind();
        gl.GenerateMipmap(Target);
        Sample(GLEnum.LinearMipmapNearest, GLEnum.Repeat);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    private void Sample(GLEnum whenReduced, GLEnum pastEdges)
    {
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)whenReduced);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)pastEdges);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)pastEdges);
    }
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Lanemarch.Desktop;

/// <summary>Collects flat quads, and draws them in order with a call per change of texture or clipping.</summary>
internal sealed class QuadBatch
{
    /// <summary>Room for a crowded frame, so that a run does not have to make more.</summary>
    private const int UsualCorners = 12_000;

    private readonly Gpu gpu;
    private readonly QuadShaders shaders;
    private readonly uint vertexArray;
    private readonly uint buffer;
    private readonly List<Corner> corners = new(UsualCorners);
    private readonly List<(int First, GpuTexture? Texture, PixelRect Clip)> runs = [];

    public QuadBatch(Gpu gpu, QuadShaders shaders)
    {
        (this.gpu, this.shaders) = (gpu, shaders);
        (vertexArray, buffer) = (gpu.Gl.GenVertexArray(), gpu.Gl.GenBuffer());
        Bind();
        gpu.FloatInput(0, 4, Unsafe.SizeOf<Corner>(), offset: 0);
        gpu.FloatInput(1, 4, Unsafe.SizeOf<Corner>(), offset: 16);
        gpu.FloatInput(2, 2, Unsafe.SizeOf<Corner>(), offset: 32);
    }

    public PixelRect Viewport => gpu.Viewport;

    /// <summary>What the quads that are added from now on are cut to. Null is the viewport.</summary>
    public PixelRect? Clip { get; set; }

    /// <summary>Adds an upright rectangle of some space, which shows those coordinates of the texture.</summary>
    public void Add(in Matrix4x4 toClip, Rect area, GpuTexture? texture, Rect uv, Vector4 tint)
    {
        var origin = Vector4.Transform(area.Min, toClip);
        var (across, up) = (toClip.X * area.Width, toClip.Y * area.Height);
        Add(
            texture,
            new Corner(origin, tint, uv.Min),
            new Corner(origin + across, tint, new Vector2(uv.Max.X, uv.Y)),
            new Corner(origin + across + up, tint, uv.Max),
            new Corner(origin + up, tint, new Vector2(uv.X, uv.Max.Y)));
    }

    /// <summary>Adds a quad by its corners, in order round it.</summary>
    public void Add(GpuTexture? texture, in Corner a, in Corner b, in Corner c, in Corner d)
    {
        var clip = Clip ?? Viewport;
        if (runs.Count == 0 || runs[^1].Texture != texture || runs[^1].Clip != clip)
            runs.Add((corners.Count, texture, clip));
        corners.AddRange(a, b, c, a, c, d);
    }

    public void Discard()
    {
        corners.Clear();
        runs.Clear();
    }

    public void Draw(bool behindMeshes)
    {
        if (runs.Count == 0)
            return;

        var gl = gpu.Gl;
        Bind();
        gl.BufferData<Corner>(
            BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        gpu.Switch(EnableCap.DepthTest, behindMeshes);
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);

        for (var i = 0; i < runs.Count; i++)
        {
            var (first, texture, clip) = runs[i];
            (texture is null ? shaders.Plain : shaders.Textured).Use();
            texture?.Bind();
            gl.Scissor(clip.X, clip.Y, (uint)clip.Width, (uint)clip.Height);
            gpu.DrawTriangles(first, (i + 1 < runs.Count ? runs[i + 1].First : corners.Count) - first);
        }

        gl.Disable(EnableCap.ScissorTest);
        Discard();
    }

    private void Bind()
    {
        gpu.Gl.BindVertexArray(vertexArray);
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
    }

    /// <summary>A corner in clip space, with a premultiplied colour.</summary>
    public readonly record struct Corner(Vector4 Position, Vector4 Tint, Vector2 Uv);
}

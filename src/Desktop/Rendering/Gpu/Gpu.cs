/*
 * Holds the state that a frame's drawing shares: the viewport, the blending and the counts of what
 * was drawn. BeginFrame comes first, as it resets all of these and clears the picture. Drawing
 * through DrawTriangles and DrawInstances is what keeps Counts right; calls made on Gl directly
 * are not counted.
 */
using Silk.NET.OpenGL;

namespace Lanemarch.Desktop;

/// <summary>The OpenGL context, and the frame being drawn with it. Blending is by premultiplied alpha.</summary>
internal sealed unsafe class Gpu(GL gl)
{
    public GL Gl => gl;
    public PixelRect Viewport { get; private set; }
    public DrawCounts Counts { get; private set; }

    public void BeginFrame(PixelRect viewport)
    {
        (Viewport, Counts) = (viewport, default);
        gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        // Clearing obeys the depth mask, which QuadBatch.Draw leaves off, so without this the old
        // depths would stay.
        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    /// <summary>Describes an input of the bound vertex array that lies in the bound buffer as floats.</summary>
    public void FloatInput(uint location, int floats, int stride, int offset, bool perInstance = false)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
        // A divisor of 1 moves the input on once per instance, 0 once per vertex.
        gl.VertexAttribDivisor(location, perInstance ? 1u : 0);
    }

    public void DrawTriangles(int firstVertex, int vertices)
    {
        gl.DrawArrays(PrimitiveType.Triangles, firstVertex, (uint)vertices);
        Count(vertices / 3);
    }

    public void DrawInstances(int indices, int instances)
    {
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)indices, DrawElementsType.UnsignedInt, null, (uint)instances);
        // 36 indices drawn 10 times count as one call and 120 triangles.
        Count(indices / 3 * instances);
    }

    private void Count(int triangles) => Counts = new DrawCounts(Counts.DrawCalls + 1, Counts.Triangles + triangles);
}

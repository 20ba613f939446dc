/*
 * Turns mesh queues into instanced draw calls, one for each group, and fills the background with
 * the sky. BeginFrame has to come first in each frame, since a mesh shader is given the camera and
 * light only at its first use after that.
 */
using Silk.NET.OpenGL;

namespace Lanemarch.Desktop;

/// <summary>Draws queues of meshes, and the sky behind them.</summary>
internal sealed class MeshPainter(Gpu gpu, PictureStore pictures)
{
    private readonly WorldShaders shaders = new(gpu);
    private readonly FadingCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(gpu, mesh));
    /// <summary>
    /// OpenGL's core profile wants a vertex array bound even for the sky, whose corners come from
    /// gl_VertexID alone.
    /// </summary>
    private readonly uint noVertices = gpu.Gl.GenVertexArray();

    public void BeginFrame()
    {
        shaders.BeginFrame();
        meshes.BeginFrame();
    }

    /// <summary>Draws the queue and empties it.</summary>
    public void Draw(MeshQueue queue, in Eye eye)
    {
        queue.Sort();
        foreach (var group in queue.Groups)
        {
            var surface = group.Surface;
            shaders.UseFor(surface, eye);
            if (surface.Texture is { } texture)
                pictures.Tiled(texture)?.Bind();

            SetState(surface.Blending, culls: !surface.IsTwoSided);
            // A mirroring placement, such as a scale of -1 on one axis, reverses the winding, and
            // culling would then remove the wrong sides.
            gpu.Gl.FrontFace(surface.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            meshes[surface.Mesh].Draw(queue.InstancesOf(group));
        }

        queue.Clear();
    }

    /// <summary>Fills what no opaque mesh has covered.</summary>
    public void DrawSky(Sky sky)
    {
        shaders.UseForSky(sky);
        SetState(Blending.Opaque, culls: false);
        gpu.Gl.BindVertexArray(noVertices);
        gpu.DrawTriangles(firstVertex: 0, vertices: 3);
    }

    private void SetState(Blending blending, bool culls)
    {
        gpu.Gl.Enable(EnableCap.DepthTest);
        // Blended surfaces are tested against depth but do not write it, so they hide nothing that
        // is drawn later.
        gpu.Gl.DepthMask(blending == Blending.Opaque);
        gpu.Switch(EnableCap.Blend, blending != Blending.Opaque);
        gpu.Switch(EnableCap.CullFace, culls);
    }
}

/*
 * Holds a mesh's vertices and indices in GPU buffers and draws many instances of it in one call.
 * The constructor records buffers and inputs in a vertex array, so Draw only has to bind that and
 * refill the instance buffer. Dispose deletes the GL objects made in the constructor.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Lanemarch.Desktop;

/// <summary>A mesh on the graphics card.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly Gpu gpu;
    private readonly int indexCount;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly uint instanceBuffer;

    public GpuMesh(Gpu gpu, Mesh mesh)
    {
        var gl = gpu.Gl;
        (this.gpu, indexCount, vertexArray) = (gpu, mesh.Indices.Length, gl.GenVertexArray());
        (vertexBuffer, indexBuffer, instanceBuffer) = (gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());

        gl.BindVertexArray(vertexArray);
        // The vertex array remembers this binding, so it has to be bound before the index buffer
        // is.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        // Position, normal, colour and uv take 12, 12, 16 and 8 bytes. The offsets must match
        // Vertex, and the numbers the locations in the mesh shader.
        gpu.FloatInput(0, 3, Unsafe.SizeOf<Vertex>(), offset: 0);
        gpu.FloatInput(1, 3, Unsafe.SizeOf<Vertex>(), offset: 12);
        gpu.FloatInput(2, 4, Unsafe.SizeOf<Vertex>(), offset: 24);
        gpu.FloatInput(3, 2, Unsafe.SizeOf<Vertex>(), offset: 40);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        // The shader's mat4x3 takes locations 4 to 7, one for each matrix row of 16 bytes, whose
        // fourth float is skipped. The colour follows at 4 * 16 = 64.
        for (var row = 0; row < 4; row++)
            gpu.FloatInput((uint)(4 + row), 3, Unsafe.SizeOf<MeshInstance>(), offset: 16 * row, perInstance: true);
        gpu.FloatInput(8, 4, Unsafe.SizeOf<MeshInstance>(), offset: 64, perInstance: true);
    }

    public void Draw(ReadOnlySpan<MeshInstance> instances)
    {
        gpu.Gl.BindVertexArray(vertexArray);
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gpu.Gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        gpu.DrawInstances(indexCount, instances.Length);
    }

    public void Dispose()
    {
        gpu.Gl.DeleteVertexArray(vertexArray);
        gpu.Gl.DeleteBuffers([vertexBuffer, indexBuffer, instanceBuffer]);
    }
}

using Lanemarch.Content;
using Lanemarch.Desktop;
using Silk.NET.OpenGL;

namespace Lanemarch.Lab;

/// <summary>
/// The least that a number of triangles can cost on this machine: one instanced draw of plain cubes that fill the
/// picture, without light, fog, blending or texture.
/// </summary>
internal sealed class Floor
{
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 2) in vec4 color;
        layout(location = 4) in mat4x3 placement;
        out vec4 tint;

        void main()
        {
            gl_Position = vec4(placement * vec4(position, 1.0), 1.0);
            tint = color;
        }
        """;

    private const string FragmentSource = """
        in vec4 tint;
        out vec4 result;

        void main()
        {
            result = tint;
        }
        """;

    private static readonly Mesh Cube = new MeshBuilder().Box(Palette.Sky, 1, 1, 1).FadedTo(Palette.Yellow).Build();

    private readonly Studio studio;
    private readonly Gpu gpu;
    private readonly GpuMesh mesh;
    private readonly ShaderProgram program;
    private readonly Action<PixelRect> paint;
    private MeshInstance[] cubes = [];

    public Floor(Studio studio)
    {
        (this.studio, gpu, paint) = (studio, new Gpu(studio.Gl), Paint);
        (mesh, program) = (new GpuMesh(gpu, Cube), new ShaderProgram(studio.Gl, VertexSource, FragmentSource));
    }

    public void LayOut(int triangles)
    {
        var count = triangles / (Cube.Indices.Length / 3);
        var columns = (int)MathF.Ceiling(MathF.Sqrt(count * GameScreen.Phone.Aspect));
        var cell = new Vector3(2f / columns, 2f / MathF.Ceiling((float)count / columns), 0.01f);

        // Turned, a cube shows three faces as those of a model do, and at this size it covers its cell once.
        var shape = Matrix4x4.CreateFromQuaternion(Euler.ToRotation(30, 40, 0)) * Matrix4x4.CreateScale(0.77f * cell);
        cubes = new MeshInstance[count];
        for (var i = 0; i < count; i++)
        {
            var place = cell * new Vector3(i % columns + 0.5f, i / columns + 0.5f, 0) - new Vector3(1, 1, 0);
            cubes[i] = new MeshInstance(shape with { Translation = place }, Color.White);
        }
    }

    public void Draw() => studio.Draw(paint);

    private void Paint(PixelRect viewport)
    {
        gpu.BeginFrame(viewport);
        gpu.Gl.Enable(EnableCap.DepthTest);
        gpu.Gl.Enable(EnableCap.CullFace);
        gpu.Gl.Disable(EnableCap.Blend);
        gpu.Gl.FrontFace(FrontFaceDirection.CW);
        program.Use();
        mesh.Draw(cubes);
    }
}

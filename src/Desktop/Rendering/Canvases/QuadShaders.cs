/*
 * Compiles one pair of shader sources twice, so that QuadBatch can draw the runs that have no
 * texture with Plain and the others with Textured.
 */
namespace Lanemarch.Desktop;

/// <summary>The shaders of flat things, whose corners arrive in clip space with premultiplied colours.</summary>
internal sealed class QuadShaders(Gpu gpu)
{
    /// <summary>
    /// The locations must agree with the inputs that QuadBatch describes: position at byte 0 of a
    /// corner, colour at 16, uv at 32.
    /// </summary>
    private const string VertexSource = """
        layout(location = 0) in vec4 position;
        layout(location = 1) in vec4 color;
        layout(location = 2) in vec2 uv;
        flat out vec4 tint;
        out vec2 texel;

        void main()
        {
            gl_Position = position;
            tint = color;
            texel = uv;
        }
        """;

    private const string FragmentSource = """
        uniform sampler2D picture;
        flat in vec4 tint;
        in vec2 texel;
        out vec4 result;

        void main()
        {
        #ifdef TEXTURED
            result = tint * texture(picture, texel);
        #else
            result = tint;
        #endif
        }
        """;

    public ShaderProgram Plain { get; } = new(gpu.Gl, VertexSource, FragmentSource);
    public ShaderProgram Textured { get; } = new(gpu.Gl, VertexSource, FragmentSource, "#define TEXTURED");
}

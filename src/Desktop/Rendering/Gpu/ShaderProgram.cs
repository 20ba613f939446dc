/*
 * Compiles and links two sources into a program, or throws CannotRunException with the driver's
 * log. Use has to come before Set, because uniforms are written to whichever program is in use.
 * Locations are asked for once per name and then remembered.
 */
using Silk.NET.OpenGL;

namespace Lanemarch.Desktop;

/// <summary>A linked pair of shaders. Setting a uniform that they do not use does nothing.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint program;
    private readonly Dictionary<string, int> uniforms = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource, string definitions = "")
    {
        (this.gl, program) = (gl, gl.CreateProgram());
        // The definitions go ahead of the source, so that its #ifdef lines see them; Attach puts
        // the version line before both, as GLSL demands.
        Attach(ShaderType.VertexShader, $"{definitions}\n{vertexSource}");
        Attach(ShaderType.FragmentShader, $"{definitions}\n{fragmentSource}");
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw Refusal(gl.GetProgramInfoLog(program));
    }

    public void Use() => gl.UseProgram(program);

    public void Set(string name, bool value) => gl.Uniform1(Location(name), value ? 1 : 0);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Color value) => Set(name, value.ToVector().AsVector3());

    /// <summary>
    /// The rows go over untransposed and GLSL reads them as columns, so matrix * vector there
    /// equals vector * matrix here.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    private static CannotRunException Refusal(string reason) =>
        new($"The graphics driver refused a shader: {reason.ReplaceLineEndings(" ")}");

    /// <summary>
    /// An unused name gives -1, which is remembered too and which OpenGL ignores when set.
    /// </summary>
    private int Location(string name) =>
        uniforms.TryGetValue(name, out var known) ? known : uniforms[name] = gl.GetUniformLocation(program, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, $"#version 330 core\n{source}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Refusal(gl.GetShaderInfoLog(shader));

        gl.AttachShader(program, shader);
        // Only marks the shader for deletion, as the program it is attached to still holds it.
        gl.DeleteShader(shader);
    }
}

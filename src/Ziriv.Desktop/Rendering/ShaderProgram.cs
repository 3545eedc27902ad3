/*
 * Builds a GLSL program from one source text, compiled twice: VERTEX is defined only for the
 * vertex stage, and VARYING becomes out there and in for the fragment stage. A failed compile or
 * link throws with the driver's log. The Set overloads write to whichever program is current, so
 * call Use first.
 */
using Silk.NET.OpenGL;

namespace Ziriv.Desktop.Rendering;

/// <summary>One variant of a shader from content/shaders, where a file holds both stages.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Holds -1 for a name the linked program lacks. OpenGL ignores writes to -1, so one caller can
    /// serve all variants, but a misspelt name also passes silently.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, IEnumerable<string> defines)
    {
        this.gl = gl;
        // GLSL wants #version ahead of everything but comments and blank space, so the defines and
        // shared text follow it.
        var header = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        var body = ContentFiles.ReadText($"shaders/{name}.glsl");
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{header}#define VERTEX\n#define VARYING out\n{ContentFiles.ReadText("shaders/common.glsl")}{body}");
        Attach(ShaderType.FragmentShader, $"{header}#define VARYING in\n{body}");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(handle)}");
        }
    }

    /// <summary>The look, of <see cref="CameraView.Look"/>, whose shared values this program holds.</summary>
    public long LoadedLook { get; set; }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    public void Set(string name, Color value) => gl.Uniform3(Location(name), value.R, value.G, value.B);

    /// <summary>
    /// The matrix is stored by rows for row vectors. OpenGL reads the same floats by columns
    /// without transposing, so the shader multiplies matrix by column vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    private int Location(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        gl.DeleteShader(shader);
    }
}

/*
 * Builds one OpenGL program from two embedded shader sources, with a #define line for each switch
 * put in front of both. The constructor compiles, links and throws a HostException with the
 * driver's log on failure. After that, callers make the program current with Use and then call the
 * setters, which share a cache of uniform locations.
 */
using Silk.NET.OpenGL;

namespace Qelvane.Desktop;

/// <summary>
/// A pair of shaders from the Shaders folder, compiled with a set of switches. Setters act on the program in use.
/// </summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params IEnumerable<string> switches)
    {
        this.gl = gl;
        // GLSL wants #version ahead of other code, so this header precedes the file's text. The
        // switch "LAMPS" becomes the line "#define LAMPS".
        var header = "#version 330 core\n" + string.Concat(switches.Select(symbol => $"#define {symbol}\n"));
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, header, name + ".vert");
        Attach(ShaderType.FragmentShader, header, name + ".frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new HostException($"The graphics driver cannot link the {name} shaders: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Color value) => gl.Uniform3(Locate(name), value.R, value.G, value.B);

    /// <summary>
    /// Untransposed, the rows of the matrix become the shader's columns, so matrix * vector there
    /// equals .NET's vector * matrix.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(Locate(name), (uint)values.Length, (float*)first);
    }

    private int Locate(string name)
    {
        // A name the program lacks gives -1, which is cached too. OpenGL ignores writes to -1, so
        // callers may set uniforms that a variant has compiled out.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);

        return location;
    }

    private void Attach(ShaderType type, string header, string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + reader.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new HostException($"The graphics driver cannot compile {file}: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        gl.DeleteShader(shader);
    }
}

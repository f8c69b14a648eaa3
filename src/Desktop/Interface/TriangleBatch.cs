/*
 * Collects polygons as triangles in an array and draws ranges of it with one shader and one
 * texture. AddFan and Clear touch no graphics state, so painting can run ahead of drawing. Begin
 * must bind the program, buffer and texture before Draw or Flush, because Draw uploads to
 * whichever buffer is bound. Draw keeps the vertices, so several ranges can share one upload,
 * while Flush draws them all and empties the batch.
 */
using Silk.NET.OpenGL;

namespace Qelvane.Desktop;

/// <summary>Gathers textured polygons, and draws them in as few calls as the changes of state between them allow.</summary>
internal sealed class TriangleBatch : IDisposable
{
    /// <summary>
    /// Positions arrive already projected, so polygons from different canvases can share a draw
    /// call.
    /// </summary>
    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec4 position;
        layout(location = 1) in vec4 texelAndTone;
        layout(location = 2) in vec4 color;
        out vec4 look;
        out vec4 tint;
        void main()
        {
            gl_Position = position;
            look = texelAndTone;
            tint = color;
        }
        """;

    /// <summary>
    /// Colours are premultiplied, so lightening is scaled by alpha: 0.07 at half alpha adds 0.035,
    /// and clear texels stay clear. The grey is tinted slightly blue.
    /// </summary>
    private const string FragmentSource = """
        #version 330 core
        uniform sampler2D atlas;
        in vec4 look;
        in vec4 tint;
        out vec4 result;
        void main()
        {
            vec4 c = texture(atlas, look.xy) * tint;
            vec3 grey = dot(c.rgb, vec3(0.33, 0.55, 0.12)) * vec3(0.94, 0.97, 1.08);
            result = vec4(mix(c.rgb, grey, look.z) + look.w * c.a, c.a);
        }
        """;

    private readonly GL gl;
    private readonly uint program;
    private readonly uint layout;
    private readonly uint buffer;
    private BatchVertex[] vertices = new BatchVertex[3 * 8192];
    private int count;
    /// <summary>
    /// Whether the buffer holds the vertices as they now stand; adding or clearing resets it.
    /// </summary>
    private bool isUploaded;

    public unsafe TriangleBatch(GL gl)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, VertexSource);
        Attach(ShaderType.FragmentShader, FragmentSource);
        gl.LinkProgram(program);
        // Compile errors are not checked one by one; a shader that failed to compile shows up here
        // as a failed link.
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The interface shader did not link: {gl.GetProgramInfoLog(program)}");

        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        // The vertex array records the buffer bound at each pointer call, so both are bound before
        // the loop.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // Three vectors of 16 bytes lie at offsets 0, 16 and 32, in the order of BatchVertex's
        // fields and the shader's locations.
        for (uint i = 0; i < 3; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(
                i,
                4,
                VertexAttribPointerType.Float,
                false,
                (uint)sizeof(BatchVertex),
                (void*)(i * sizeof(Vector4))
            );
        }
    }

    public int DrawCalls { get; set; }

    /// <summary>
    /// Leaves the depth test and depth mask to the caller, which sets them differently for world
    /// and screen canvases.
    /// </summary>
    public void Begin(uint texture)
    {
        gl.UseProgram(program);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.Enable(EnableCap.Blend);
        // Source colours already carry their alpha, so they are added unscaled.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.StencilTest);
    }

    /// <summary>The vertices gathered since the batch was last cleared.</summary>
    public int Count => count;

    /// <summary>
    /// Expects a convex polygon, whose triangles all share the first corner. Five corners give
    /// three triangles, or nine vertices; fewer than three, as when a mask cuts everything away,
    /// give none.
    /// </summary>
    public void AddFan(ReadOnlySpan<BatchVertex> corners)
    {
        // One doubling is enough, since a Polygon holds at most 12 corners and so needs 36 places
        // at most.
        if (count + (3 * corners.Length) > vertices.Length)
            Array.Resize(ref vertices, vertices.Length * 2);

        for (var i = 2; i < corners.Length; i++)
        {
            vertices[count++] = corners[0];
            vertices[count++] = corners[i - 1];
            vertices[count++] = corners[i];
        }

        isUploaded = false;
    }

    /// <summary>Draws the vertices from <paramref name="start"/> up to <paramref name="end"/>, and keeps them all.</summary>
    public void Draw(int start, int end)
    {
        if (end == start)
            return;

        // Uploads everything gathered, not just this range, so that later ranges need no upload of
        // their own.
        if (!isUploaded)
            gl.BufferData<BatchVertex>(BufferTargetARB.ArrayBuffer, vertices.AsSpan(0, count), BufferUsageARB.StreamDraw);

        isUploaded = true;
        gl.DrawArrays(PrimitiveType.Triangles, start, (uint)(end - start));
        DrawCalls++;
    }

    /// <summary>Draws everything gathered, and starts afresh.</summary>
    public void Flush()
    {
        Draw(0, count);
        Clear();
    }

    /// <summary>
    /// The array keeps its grown size for the next frame.
    /// </summary>
    public void Clear() => (count, isUploaded) = (0, false);

    public void Dispose()
    {
        gl.DeleteBuffer(buffer);
        gl.DeleteVertexArray(layout);
        gl.DeleteProgram(program);
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.AttachShader(program, shader);
        // OpenGL only marks an attached shader for deletion, and frees it along with the program.
        gl.DeleteShader(shader);
    }
}

/// <summary>A clip-space position; the texture coordinates with the greyness and lightening; a premultiplied tint.</summary>
internal readonly record struct BatchVertex(Vector4 Position, Vector4 Look, Vector4 Tint);

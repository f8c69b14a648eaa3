using Silk.NET.OpenGL;

namespace Qelvane.Desktop;

/// <summary>
/// Takes the stair-steps off a finished picture, at a fraction of what multisampling costs without a graphics card.
/// </summary>
internal sealed unsafe class EdgeSoftener(GL gl, FrameStats stats)
{
    private readonly ShaderProgram program = new(gl, "EdgeSoftener");
    private readonly uint noVertices = gl.GenVertexArray();
    private readonly uint copy = gl.GenTexture();
    private (int Width, int Height) size;

    /// <summary>Works on the bound framebuffer, and leaves its depth alone.</summary>
    public void Apply(int width, int height)
    {
        gl.BindTexture(TextureTarget.Texture2D, copy);
        if (size != (width, height))
        {
            size = (width, height);
            gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                null
            );
            gl.SetSampling(TextureMinFilter.Linear, TextureWrapMode.ClampToEdge);
        }

        gl.CopyTexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, 0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);

        program.Use();
        program.Set("texel", new Vector3(1f / width, 1f / height, 0));
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        stats.Count(triangles: 0);
        gl.Enable(EnableCap.DepthTest);
    }
}

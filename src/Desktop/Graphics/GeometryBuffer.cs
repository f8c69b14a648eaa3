/*
 * Holds one vertex buffer and one index buffer behind a vertex array that remembers how to read
 * them. Upload replaces the contents of both, and Draw then draws a range of the indices and
 * counts its cost.
 */
using Silk.NET.OpenGL;

namespace Qelvane.Desktop;

/// <summary>Vertices and triangles on the graphics card.</summary>
internal sealed unsafe class GeometryBuffer : IDisposable
{
    private readonly GL gl;
    private readonly FrameStats stats;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public GeometryBuffer(GL gl, FrameStats stats)
    {
        this.gl = gl;
        this.stats = stats;
        layout = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        indexBuffer = gl.GenBuffer();

        // The vertex array must be bound first, for it records the index buffer and the attributes
        // set after it.
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        // Thirteen floats, starting at bytes 0, 12, 24, 40 and 48, which must match the fields of
        // Vertex.
        gl.SetAttributes(0, [3, 3, 4, 2, 1], sizeof(Vertex), 0, perInstance: false);
    }

    public void Bind() => gl.BindVertexArray(layout);

    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        // Binding the layout brings its index buffer back, but not the array buffer, which is
        // bound by hand.
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    /// <summary>Draws the indices from <paramref name="start"/> up to <paramref name="end"/>.</summary>
    public void Draw(int start, int end, int instances = 1)
    {
        if (end == start || instances == 0)
            return;

        Bind();
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)(end - start),
            DrawElementsType.UnsignedInt,
            (void*)(start * sizeof(int)),
            (uint)instances
        );
        // Indices 0 to 12 in 3 instances count as 12 triangles.
        stats.Count((end - start) / 3 * instances);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}

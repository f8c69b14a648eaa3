/*
 * Gathers meshes into two growing arrays and sends them to the card as one buffer. A frame goes
 * Clear, Append for each item, Upload once, then Draw with ranges of indices; IndexCount after an
 * Append marks where that item ends. Positions, normals and colours are finished here, so items
 * with different matrices can share a draw call.
 */
using Silk.NET.OpenGL;

namespace Qelvane.Desktop;

/// <summary>Merges many small meshes, moved into the world and tinted, into one buffer that is rebuilt every frame.</summary>
internal sealed class GeometryStream(GL gl, FrameStats stats)
{
    /// <summary>
    /// The weights add up to 1, so white keeps its brightness, and the last is 0 to leave alpha
    /// out.
    /// </summary>
    private static readonly Vector4 Brightness = new(0.3f, 0.59f, 0.11f, 0);

    private readonly GeometryBuffer buffer = new(gl, stats);
    private Vertex[] vertices = new Vertex[1 << 14];
    private int[] indices = new int[1 << 15];
    private int vertexCount;

    public int IndexCount { get; private set; }

    public void Clear() => vertexCount = IndexCount = 0;

    /// <summary>Adds an item, and returns its vertices for further changes.</summary>
    public Span<Vertex> Append(in DrawItem item)
    {
        // Growing replaces the array, so a span returned by an earlier Append no longer reaches
        // the vertices that get uploaded. Change them before the next call.
        Vertex[] source = item.Mesh.Vertices;
        if (vertexCount + source.Length > vertices.Length)
            Array.Resize(ref vertices, (vertexCount + source.Length) * 2);

        Matrix4x4 matrix = item.Matrix;
        Vector3 x = matrix.X.AsVector3();
        Vector3 y = matrix.Y.AsVector3();
        Vector3 z = matrix.Z.AsVector3();
        var mirrored = Vector3.Dot(Vector3.Cross(x, y), z) < 0;

        // These three turn normals correctly under uneven scale too. The shader restores their length.
        float sign = mirrored ? -1 : 1;
        // With a scale of 2 along x alone, a normal of (1, 1, 0) becomes (1, 2, 0), which leans
        // away from the stretched axis. Mirroring would turn the cross products inward, hence the
        // sign.
        Vector3 normalX = Vector3.Cross(y, z) * sign;
        Vector3 normalY = Vector3.Cross(z, x) * sign;
        Vector3 normalZ = Vector3.Cross(x, y) * sign;

        Vector4 tint = item.Color.AsVector();
        Span<Vertex> added = vertices.AsSpan(vertexCount, source.Length);
        for (var i = 0; i < source.Length; i++)
        {
            ref readonly Vertex from = ref source[i];
            ref Vertex to = ref added[i];
            to.Position = Vector3.Transform(from.Position, matrix);
            to.Normal = normalX * from.Normal.X + normalY * from.Normal.Y + normalZ * from.Normal.Z;
            to.Color = (from.Color.AsVector() * tint).AsColor();
            to.Uv = from.Uv;
            // An item's own emission overrides the mesh's glow, and its minus sign tells the two
            // apart in one field.
            to.Glow = item.Emission > 0 ? -item.Emission : from.Glow;
        }

        if (item.Saturation != 1)
            Saturate(added, item.Saturation);

        // The indices are offset by vertexCount, so it may grow only afterwards.
        AppendIndices(item.Indices, mirrored);
        vertexCount += source.Length;
        return added;
    }

    public void Upload() =>
        buffer.Upload(vertices.AsSpan(0, vertexCount), indices.AsSpan(0, IndexCount), BufferUsageARB.StreamDraw);

    public void Draw(int start, int end) => buffer.Draw(start, end);

    /// <summary>
    /// At 0 the colour is grey and at 1 unchanged: pure red at 0.5 becomes (0.65, 0.15, 0.15).
    /// </summary>
    private static void Saturate(Span<Vertex> added, float saturation)
    {
        foreach (ref Vertex vertex in added)
        {
            Vector4 color = vertex.Color.AsVector();
            var grey = new Vector4(new Vector3(Vector4.Dot(color, Brightness)), color.W);
            vertex.Color = Vector4.Lerp(grey, color, saturation).AsColor();
        }
    }

    private void AppendIndices(int[] source, bool reversed)
    {
        if (IndexCount + source.Length > indices.Length)
            Array.Resize(ref indices, (IndexCount + source.Length) * 2);

        Span<int> added = indices.AsSpan(IndexCount, source.Length);
        for (var i = 0; i < source.Length; i++)
            added[i] = source[i] + vertexCount;

        // Mirroring flips the winding, which would get the front faces culled. Reversing 0, 1, 2
        // to 2, 1, 0 flips it back.
        if (reversed)
            added.Reverse();

        IndexCount += source.Length;
    }
}

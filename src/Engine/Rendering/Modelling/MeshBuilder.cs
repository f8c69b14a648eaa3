namespace Qelvane.Engine;

/// <summary>
/// Collects coloured shapes into one mesh. The shapes themselves are in <see cref="BoxShapes"/>, <see cref="RoundShapes"/>,
/// <see cref="FlatShapes"/> and <see cref="Lettering"/>. Each is placed by its centre and turned by Euler degrees.
/// </summary>
/// <example>
/// <code>
/// Mesh stool = new MeshBuilder()
///     .Cylinder(new(0, 0.5f, 0), radius: 0.25f, height: 0.1f, red, bevel: 0.03f)
///     .Around(3, leg => leg.Rod(new(0, 0.5f, 0.12f), new(0, 0, 0.22f), 0.03f, wood))
///     .Build("Stool");
/// </code>
/// </example>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;
    private float glow;

    /// <summary>Moves, turns and scales everything added until the result is disposed of. Scopes nest.</summary>
    public Scope At(Vector3 position, Vector3 turn = default, Vector3? scale = null)
    {
        var scope = new Scope(this, placement);
        const float radians = MathF.PI / 180;
        Place(
            Matrix4x4.CreateScale(scale ?? Vector3.One)
                * Matrix4x4.CreateFromYawPitchRoll(turn.Y * radians, turn.X * radians, turn.Z * radians)
                * Matrix4x4.CreateTranslation(position)
                * placement
        );
        return scope;
    }

    /// <summary>Adds shapes in a frame of their own: <see cref="At"/> for use in a chain.</summary>
    public MeshBuilder Group(Vector3 position, Action<MeshBuilder> shapes, Vector3 turn = default, Vector3? scale = null)
    {
        using (At(position, turn, scale))
            shapes(this);

        return this;
    }

    /// <summary>Adds the shapes twice, the second time mirrored from right to left.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> shapes)
    {
        shapes(this);
        return Group(Vector3.Zero, shapes, scale: new Vector3(-1, 1, 1));
    }

    /// <summary>Adds the shapes several times, evenly turned about the Y axis.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> shapes)
    {
        for (var i = 0; i < count; i++)
            Group(Vector3.Zero, shapes, new Vector3(0, 360f * i / count, 0));

        return this;
    }

    /// <summary>Adds the shapes several times, a step apart, in a row centred on the origin.</summary>
    public MeshBuilder Row(int count, Vector3 step, Action<MeshBuilder> shapes)
    {
        for (var i = 0; i < count; i++)
            Group(step * (i - (count - 1) / 2f), shapes);

        return this;
    }

    /// <summary>Adds shapes that light up at night, such as bulbs and signs.</summary>
    public MeshBuilder Glowing(Action<MeshBuilder> shapes, float strength = 1)
    {
        var before = glow;
        glow = strength;
        shapes(this);
        glow = before;
        return this;
    }

    /// <summary>Adds panes that keep their colour by day and show warm lamplight at night.</summary>
    public MeshBuilder Windows(Action<MeshBuilder> shapes) => Glowing(shapes, strength: 2);

    /// <summary>Adds shapes with flat faces in place of smooth ones, as for rocks and gems.</summary>
    public MeshBuilder Faceted(Action<MeshBuilder> shapes)
    {
        var smooth = new MeshBuilder { glow = glow };
        shapes(smooth);

        var before = glow;
        for (var i = 0; i < smooth.indices.Count; i += 3)
        {
            Vertex first = smooth.vertices[smooth.indices[i]];
            glow = first.Glow;
            this.Face(first.Color, first.Position, smooth.PositionAt(i + 1), smooth.PositionAt(i + 2));
        }

        glow = before;
        return this;
    }

    /// <summary>Merges a finished mesh in, optionally multiplied by a tint.</summary>
    public MeshBuilder Add(Mesh mesh, Vector3 at = default, Vector3 turn = default, float scale = 1, Color? tint = null)
    {
        using var scope = At(at, turn, new Vector3(scale));
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
            AddVertex(vertex with { Color = vertex.Color * (tint ?? Color.White) });

        var triangles = mesh.AllIndices();
        for (var i = 0; i < triangles.Length; i += 3)
            AddTriangle(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);

        return this;
    }

    /// <summary>Gives everything added so far the colour that a function makes of its position and present colour.</summary>
    public MeshBuilder Paint(Func<Vector3, Color, Color> paint)
    {
        for (var i = 0; i < vertices.Count; i++)
            vertices[i] = vertices[i] with { Color = paint(vertices[i].Position, vertices[i].Color) };

        return this;
    }

    /// <summary>Darkens everything added so far towards the ground, which makes a prop sit on it.</summary>
    public MeshBuilder Grounded(float height = 0.5f, float darkness = 0.22f) =>
        Paint(
            (position, color) =>
            {
                var light = 1 - darkness * Math.Clamp(1 - position.Y / height, 0, 1);
                return new Color(color.R * light, color.G * light, color.B * (light + 1) / 2 * MathF.Sqrt(light), color.A);
            }
        );

    public Mesh Build(string name = "Mesh") => new(name, [.. vertices], indices.ToArray());

    /// <summary>Adds a vertex in the present frame and returns its index, for shapes that the kit lacks.</summary>
    public int AddVertex(Vertex vertex)
    {
        Vector3 normal = Vector3.TransformNormal(vertex.Normal, normalPlacement);
        vertex.Position = Vector3.Transform(vertex.Position, placement);
        vertex.Normal = normal == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(normal);
        vertex.Glow = MathF.Max(vertex.Glow, glow);
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    /// <summary>Joins three vertices in whichever order faces the way their normals do. Slivers are dropped.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        Vector3 facing = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (facing.LengthSquared() < 1e-14f)
            return;

        var outward = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
        indices.AddRange(a, outward ? b : c, outward ? c : b);
    }

    /// <summary>Joins four vertices given in order round their edge.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Fills a grid of vertices, asked for by row and column, with quads.</summary>
    public MeshBuilder Surface(int rows, int columns, Func<int, int, Vertex> vertexAt, bool wrapColumns = false)
    {
        var first = vertices.Count;
        for (var i = 0; i < rows * columns; i++)
            AddVertex(vertexAt(i / columns, i % columns));

        for (var row = 0; row + 1 < rows; row++)
        {
            var start = first + row * columns;
            for (var column = 0; column < (wrapColumns ? columns : columns - 1); column++)
            {
                var next = (column + 1) % columns;
                AddQuad(start + column, start + next, start + columns + next, start + columns + column);
            }
        }

        return this;
    }

    private Vector3 PositionAt(int index) => vertices[indices[index]].Position;

    private void Place(Matrix4x4 matrix)
    {
        placement = matrix;
        normalPlacement = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
    }

    /// <summary>Puts the builder's frame back when disposed of.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 before) : IDisposable
    {
        public void Dispose() => builder.Place(before);
    }
}

namespace Qelvane.Engine;

/// <summary>Coloured triangles that any number of renderers share. Make one with <see cref="MeshBuilder"/>.</summary>
public sealed class Mesh
{
    /// <summary>A unit square in the XY plane that faces -Z, with texture coordinates from its bottom-left corner.</summary>
    public static Mesh Quad { get; } = new MeshBuilder().Panel(Vector3.Zero, Vector2.One, Color.White).Build("Quad");

    /// <summary>A unit square on the ground, with texture coordinates that grow along X and Z.</summary>
    public static Mesh Ground { get; } = new MeshBuilder().Floor(Vector3.Zero, Vector2.One, Color.White).Build("Ground");

    public Mesh(string name, Vertex[] vertices, params int[][] subMeshes)
    {
        Name = name;
        Vertices = vertices;
        SubMeshes = [.. subMeshes];

        Vector3 min = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        Vector3 max = min;
        foreach (var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        Bounds = new Bounds((min + max) / 2, max - min);
    }

    public string Name { get; }

    /// <summary>Never changed after construction: the window keeps copies of them.</summary>
    public Vertex[] Vertices { get; }

    /// <summary>Lists of triangles, three indices each, clockwise seen from outside. Material n draws list n.</summary>
    public List<int[]> SubMeshes { get; }

    public Bounds Bounds { get; }

    /// <summary>Per vertex, the direction in which an outline grows. Without them it follows the normals.</summary>
    public Vector3[]? OutlineNormals { get; set; }

    /// <summary>Per shape, the offset of every vertex at weight 100.</summary>
    public List<Vector3[]> BlendShapes { get; } = [];

    /// <summary>A much plainer shape that casts this mesh's shadow where the quality level saves on them.</summary>
    public Mesh? PlainShadow { get; private set; }

    /// <summary>Sets <see cref="PlainShadow"/>. It should lie inside the mesh, or it would darken it.</summary>
    public Mesh WithPlainShadow(Action<MeshBuilder> shapes)
    {
        var shadow = new MeshBuilder();
        shapes(shadow);
        PlainShadow = shadow.Build(Name + " shadow");
        return this;
    }

    /// <summary>A plain shadow for anything roughly the shape of an egg.</summary>
    public Mesh WithRoundShadow() =>
        WithPlainShadow(shadow => shadow.Ellipsoid(Bounds.Center, Bounds.Size, Color.Black, sides: 6));

    /// <summary>The triangles of all sub-meshes in one new array.</summary>
    public int[] AllIndices() => [.. SubMeshes.SelectMany(indices => indices)];

    public override string ToString() => Name;

    internal Mesh Blended(ReadOnlySpan<float> weights)
    {
        Vertex[] moved = [.. Vertices];
        for (var shape = 0; shape < weights.Length; shape++)
        {
            for (var i = 0; i < moved.Length; i++)
                moved[i].Position += BlendShapes[shape][i] * (weights[shape] / 100);
        }

        return new Mesh(Name, moved, [.. SubMeshes]);
    }
}

/*
 * Builds solids with MeshBuilder and compares their signed volume with the value from geometry.
 * Solids pairs a builder call with its expected volume, Names feeds the keys to the theory, and
 * the test looks the entry up again by name. A new shape needs only a new entry in Solids.
 */
namespace Qelvane.Engine.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Vector3 At = new(3, -2, 5);
    private static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(At, new(1, 2, 3), Color.White, turn: new(20, 30, 40)), 6),
        ["tapered box"] = (mesh => mesh.Box(At, new(2, 1, 1), Color.White, 0, taper: new(0.5f, 1)), 1.5f),
        ["round box"] = (mesh => mesh.RoundBox(At, new(2, 2, 2), Color.White, radius: 0.1f), 8),
        ["sphere"] = (mesh => mesh.Sphere(At, 1, Color.White, sides: 48), 4.19f),
        ["cylinder"] = (mesh => mesh.Cylinder(At, 1, 2, Color.White, 0.02f, sides: 48), 6.28f),
        ["capsule"] = (mesh => mesh.Capsule(At, At + new Vector3(3, 0, 4), 1, Color.White, sides: 48), 19.9f),
        ["tube"] = (mesh => mesh.Tube([At, At + new Vector3(0, 100, 0)], 1, Color.White, sides: 48), 314),
        ["concave extrusion"] = (mesh => mesh.Extrude(At, Ell, 2, Color.White, 0.02f), 6),
        ["mirrored"] = (mesh => mesh.Mirrored(side => side.Gable(At, new(2, 1, 1), Color.White)), 2),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    /// <summary>Away from the origin, a hole or a triangle that faces inwards throws the signed volume far off.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void Solids_are_closed_and_face_outwards(string name)
    {
        var builder = new MeshBuilder();
        Solids[name].Add(builder);
        var mesh = builder.Build();

        var volume = mesh.AllIndices()
            .Select(index => mesh.Vertices[index].Position)
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

        // The 2 percent leaves room for flat facets and rounded edges: a circle of 48 sides
        // already lacks about 0.3 percent of its area.
        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.02f);
        Assert.All(mesh.Vertices, vertex => Assert.Equal(1, vertex.Normal.Length(), 0.001f));
    }
}

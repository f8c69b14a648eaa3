/*
 * Adds outline components to mesh renderers and inspects what they change on the mesh and its
 * materials: smoothed normals, the fill material's settings, and extra submeshes. Outlined puts
 * the renderer on the object first, then the outline that works on it.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class OutlineTests : GameTest
{
    private readonly Mesh cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White, bevel: 0).Build();

    [Fact]
    public void A_hard_edged_mesh_is_smoothed_once_for_all_that_share_it()
    {
        Outlined<OutlineObject>(cube);
        var normals = cube.OutlineNormals!;
        Outlined<OutlineObject>(cube);

        // The same instance after a second outline shows that the normals were reused and not
        // computed again.
        Assert.Same(normals, cube.OutlineNormals);
        Assert.All(
            cube.Vertices.Zip(normals),
            pair => Assert.Equal(1, Vector3.Dot(pair.First.Position.Normalized, pair.Second), 0.001f)
        );
    }

    [Fact]
    public void A_silhouette_has_no_width_and_shows_only_where_hidden()
    {
        var outline = Outlined<OutlineObject>(cube);
        var fill = outline.Get<MeshRenderer>()!.Materials[^1]!;
        Assert.Equal(2, fill.GetFloat("_OutlineWidth"));

        outline.OutlineMode = OutlineBase.Mode.SilhouetteOnly;
        Frames();

        Assert.Equal((0, DepthTest.Farther), (fill.GetFloat("_OutlineWidth"), fill.DepthTest));
    }

    [Fact]
    public void Switching_an_outline_off_and_on_leaves_nothing_behind_even_with_two_equal_halves()
    {
        // Cuts the cube's triangles into two submeshes of 18 indices each, so neither can be told
        // from the other by its size.
        var halves = new Mesh("Halves", cube.Vertices, cube.SubMeshes[0][..18], cube.SubMeshes[0][18..]);
        var outline = Outlined<OutlinePlayer>(halves);
        var materials = outline.Get<MeshRenderer>()!.Materials;

        outline.Enabled = false;
        Assert.Equal((2, 1), (halves.SubMeshes.Count, materials.Count));

        outline.Enabled = true;
        // Enabling adds one submesh, which joins both halves into the whole cube, and two
        // materials.
        Assert.Equal((3, 3), (halves.SubMeshes.Count, materials.Count));
        Assert.Equal(cube.SubMeshes[0], halves.SubMeshes[^1]);
    }

    private static T Outlined<T>(Mesh mesh)
        where T : OutlineBase, new() =>
        Spawn(root =>
        {
            root.Add(new MeshRenderer(mesh));
            return root.Add<T>();
        });
}

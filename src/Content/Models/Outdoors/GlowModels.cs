namespace Qelvane.Kestomart.Content;

/// <summary>Soft patches of light, to be drawn with an additive material.</summary>
public static class GlowModels
{
    /// <summary>A pool on the ground, and a halo round a street lamp's globe.</summary>
    public static Mesh StreetLamp =>
        field ??= new MeshBuilder()
            .Glow(new(0, 0.03f, 0), 3.4f, 0.5f)
            .Group(new(0, StreetModels.LampHeight, 0), halo => halo.Glow(default, 1.1f, 0.75f), turn: new(-35, 0, 0))
            .Build("Lamp glow");

    public static Mesh Pool => field ??= new MeshBuilder().Glow(new(0, 0.03f, 0), 1, 0.3f).Build("Pool of light");

    private static MeshBuilder Glow(this MeshBuilder mesh, Vector3 at, float radius, float strength) =>
        mesh.Surface(
            5,
            14,
            (ring, side) =>
            {
                var share = ring / 4f;
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / 14);
                var light = MathF.Pow(1 - share * share, 2.5f) * strength;
                return new Vertex(at + new Vector3(sin, 0, cos) * radius * share, Vector3.Up, new Color(1, 0.74f, 0.25f, light));
            },
            wrapColumns: true
        );
}

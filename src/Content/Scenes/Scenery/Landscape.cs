namespace Qelvane.Kestomart.Content;

/// <summary>
/// Lays out the land round a lot, in bands that run from west to east. It draws its variety from positions rather than from
/// the game's random source, so a market always looks the same.
/// </summary>
public sealed class Landscape(SceneObject root, Rect lot)
{
    public const string GroundName = "Ground";

    /// <summary>Outdoor ground lies this little below the store's floor.</summary>
    public const float Level = -0.02f;

    /// <summary>How far beyond the lot things are placed. Plain ground goes on much farther.</summary>
    private const float Margin = 34;

    private const float Horizon = 200;
    private const float RoadLevel = -0.14f;

    private static readonly Color Asphalt = Color.Hex(0x77799A);

    private readonly MeshBuilder ground = new();
    private readonly MeshBuilder beneath = new();
    private int picks;

    public Rect Lot => lot;

    public float West => lot.X - Margin;

    public float East => lot.Max.X + Margin;

    /// <summary>Flat things added here become one mesh in <see cref="Finish"/>, drawn before the land that they hide.</summary>
    public MeshBuilder Ground => ground;

    public void Finish() => root.Child(GroundName).Add(new MeshRenderer(ground.Add(beneath.Build()).Build("Ground")));

    /// <summary>The stretch of a band in which things are placed.</summary>
    public Rect Band(float south, float north) => new(West, south, East - West, north - south);

    /// <summary>The land on either side of the lot, leaving a gap next to it.</summary>
    public Rect[] Flanks(float gap = 0) =>
        [new(West, lot.Y, Margin - gap, lot.Height), new(lot.Max.X + gap, lot.Y, Margin - gap, lot.Height)];

    public float Between(float from, float to) => float.Lerp(from, to, Paving.Speckle(picks++, 7));

    public SceneObject Place(Mesh mesh, float x, float z, float yaw = 0, float scale = 1, float y = Level)
    {
        var prop = root.Child(mesh.Name, new(x, y, z), yaw);
        prop.Transform.LocalScale = new Vector3(scale);
        prop.Add(new MeshRenderer(mesh));
        return prop;
    }

    /// <summary>Places the meshes in turn, evenly along a line. A gap is left for each null.</summary>
    public void Line(IReadOnlyList<Mesh?> meshes, Vector2 from, Vector2 to, float spacing, float yaw = 0)
    {
        var count = Math.Max(1, (int)(Vector2.Distance(from, to) / spacing));
        for (var i = 0; i < count; i++)
        {
            var at = Maths.Lerp(from, to, (i + 0.5f) / count);
            if (meshes[i % meshes.Count] is { } mesh)
                Place(mesh, at.X, at.Y, yaw);
        }
    }

    /// <summary>A <see cref="Line"/> from west to east.</summary>
    public void Along(float z, IReadOnlyList<Mesh?> meshes, float spacing, float yaw = 0) =>
        Line(meshes, new(West, z), new(East, z), spacing, yaw);

    /// <summary>One of the meshes, loosely placed, turned and sized, in each square of an area.</summary>
    public void Scatter(IReadOnlyList<Mesh?> meshes, Rect area, float spacing, float turn = 180)
    {
        foreach (var spot in Spots(area, spacing))
        {
            if (meshes[(int)Between(0, meshes.Count)] is { } mesh)
                Place(mesh, spot.X, spot.Y, Between(-turn, turn), Between(0.88f, 1.15f));
        }
    }

    /// <summary>Ground of one colour out to the horizon, under everything else that is flat.</summary>
    public void Land(float south, float north, Color color) => beneath.Fill(Endless(south, north), Level - 0.04f, color);

    public void Mottle(Rect area, Color color)
    {
        foreach (var spot in Spots(area, 5))
            ground.Blot(new(spot.X, Level - 0.02f, spot.Y), MathF.Min(Between(0.7f, 1.4f), area.Height / 4), color);
    }

    public void Pave(Rect area, Color color, float slab = 2) =>
        ground.Tiles(area, Level, new(slab, slab), (x, y) => color.Darker(Paving.Speckle(x, y) * 0.03f));

    /// <summary>A road with kerbs and a dashed middle line.</summary>
    public void Road(float south, float north, float middle)
    {
        ground.Fill(Endless(south, north), RoadLevel, Asphalt);
        foreach (var z in (float[])[south, north])
            ground.Box(new(lot.Center.X, Level - 0.08f, z), new(Horizon * 2, 0.2f, 0.32f), Paints.White.Darker(0.04f), 0.05f);

        for (var x = West; x < East; x += 3)
            Mark(new(x, middle - 0.09f, 1.5f, 0.18f));
    }

    /// <summary>A concrete service lane with yellow edge lines and drain covers.</summary>
    public void Lane(float south, float north)
    {
        Pave(Band(south, north), Color.Hex(0xB4B6CC), slab: 3);
        ground
            .Fill(Band(south + 0.5f, south + 0.65f), Level + 0.015f, Paints.Yellow)
            .Fill(Band(north - 0.65f, north - 0.5f), Level + 0.015f, Paints.Yellow);
        for (var x = West; x < East; x += 11)
        {
            var drain = new Vector3(x, Level + 0.015f, Between(south + 2, north - 1.5f));
            ground.Disc(drain, 0.55f, Asphalt).Disc(drain + Vector3.Up * 0.01f, 0.42f, Paints.Steel);
        }
    }

    public void Crossing(float x, float south, float north)
    {
        ground.Fill(new(x - 2.2f, south, 4.4f, north - south), RoadLevel + 0.03f, Asphalt);
        for (var z = south + 0.55f; z < north - 0.7f; z += 1)
            ground.Fill(new(x - 1.5f, z, 3, 0.55f), RoadLevel + 0.045f, Paints.White);
    }

    /// <summary>Marked bays along the kerb, most of them taken, except round one spot that stays clear.</summary>
    public void Parking(float z, IReadOnlyList<Mesh> cars, float clearAt)
    {
        const float bay = 4.6f;
        for (var x = West; x < East; x += bay)
        {
            if (MathF.Abs(x - clearAt) < 2.5f)
                continue;

            Mark(new(x - 0.06f, z - 1, 0.12f, 2));
            if (MathF.Abs(x + bay / 2 - clearAt) > 4.5f && Between(0, 1) < 0.65f)
                Place(cars[picks % cars.Count], x + bay / 2, z, -90, y: RoadLevel);
        }
    }

    /// <summary>Cars that drive along a lane for ever: eastwards for a direction of 1, westwards for -1.</summary>
    public void Traffic(float z, int direction, params Mesh[] cars)
    {
        const float speed = 6;
        var length = East - West + Margin;
        for (var i = 0; i < cars.Length; i++)
        {
            var start = (i + Between(0, 0.5f)) / cars.Length;
            var way = Curve.Linear((0, start), (1 - start, 1), (1.0001f - start, 0), (1, start)) * (length * direction);
            var car = Place(cars[i], lot.Center.X - direction * length / 2, z, direction * 90, y: RoadLevel);
            car.Add(new Animator(new AnimatorGraph().Always(Clip.Loop("Drive", length / speed).Move(Clip.Self, x: way))));
        }
    }

    /// <summary>Street lamps that come on one after another at dusk.</summary>
    public void Lamps(float z, float spacing, float through)
    {
        var off = Clip.Pose("Off").Drive<MeshRenderer>("Glow", "Alpha", 0, SetAlpha);
        var on = Clip.Pose("On").Drive<MeshRenderer>("Glow", "Alpha", 1, SetAlpha);
        var graph = new AnimatorGraph().Toggle("On", off, on, fade: 0.3f);
        var light = new Material("Lamplight", Shading.Additive);

        for (var x = through - MathF.Floor((through - West) / spacing) * spacing; x < East; x += spacing)
        {
            var lamp = Place(StreetModels.Lamp, x, z);
            lamp.Child("Glow").Add(new MeshRenderer(GlowModels.StreetLamp, light) { Color = Color.Clear });
            lamp.Add(new SingleLightSpot { animator = lamp.Add(new Animator(graph)) });
        }

        static void SetAlpha(MeshRenderer glow, float alpha) => glow.Color = Color.White.WithAlpha(alpha);
    }

    private void Mark(Rect area) => ground.Fill(area, RoadLevel + 0.015f, Paints.White);

    private Rect Endless(float south, float north) => new(lot.Center.X - Horizon, south, Horizon * 2, north - south);

    private IEnumerable<Vector2> Spots(Rect area, float spacing)
    {
        var columns = Math.Max(1, (int)(area.Width / spacing));
        var rows = Math.Max(1, (int)(area.Height / spacing));
        for (var i = 0; i < columns * rows; i++)
        {
            var cell = new Vector2(i % columns + Between(0.25f, 0.75f), i / columns + Between(0.25f, 0.75f));
            yield return area.Min + cell / new Vector2(columns, rows) * area.Size;
        }
    }
}

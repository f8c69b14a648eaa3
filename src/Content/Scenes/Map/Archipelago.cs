/*
 * Lays out the world map in code. Build adds the sea, then an island for each market, then islets,
 * boats and clouds, and last the swimming route, which it returns with the stops as fractions of
 * its length in segments. Island is the one source of a market's position, so land, walkable
 * ground, building site and route move together. The look of a market's island comes from its
 * MarketIsland, whose dressing method places props in the island's own coordinates. AddGround
 * stands apart from Build and has to be called for the walkable floors.
 */
using static Qelvane.Kestomart.Content.PlantModels;

namespace Qelvane.Kestomart.Content;

/// <summary>The world map's diorama: the sea, an island for each market, and the way between them.</summary>
internal static class Archipelago
{
    /// <summary>From one market's island to the next, northwards.</summary>
    public const float Spacing = 17;

    /// <summary>
    /// Sets the island's mesh, its walkable floor and the distance that islets must keep.
    /// </summary>
    private const float Radius = 7.6f;
    private const float PropScale = 0.62f;

    /// <summary>The least open water between the shores of two islands.</summary>
    private const float Shore = 1;

    /// <summary>
    /// Built on first use and then shared by the animators of all boats and buoys.
    /// </summary>
    private static AnimatorGraph Bobbing =>
        field ??= new AnimatorGraph().Always(
            Clip.Loop("Bob", 4).Move(Clip.Self, y: Curve.Wave(0.06f)).Turn(Clip.Self, x: Curve.Wave(4))
        );

    private static AnimatorGraph Drifting =>
        field ??= new AnimatorGraph().Always(Clip.Loop("Drift", 26).Move(Clip.Self, x: Curve.Wave(2)));

    /// <summary>
    /// Even markets lie to the left and odd ones to the right, which makes the route zigzag: market
    /// 1 is at (3, 0, 17). Way relies on this when it chooses the side to leave by.
    /// </summary>
    public static Vector3 Island(int market) => new(market % 2 == 0 ? -2.6f : 3, 0, market * Spacing);

    /// <summary>Where a market's building stands.</summary>
    public static Vector3 Site(int market) => Island(market) + new Vector3(0, 0, 0.6f);

    /// <summary>Lays everything out, and answers Tovra's way, with a stop before each market's door.</summary>
    public static (Spline Way, float[] Stops) Build(SceneObject parent)
    {
        parent.Model(MapModels.Sea);
        foreach (var market in Markets.All)
            Land(parent, market);

        OpenSea(parent);
        return Way(parent.Child("Way"));
    }

    /// <summary>
    /// The building's mesh sits behind a lambda, so reading this property doesn't build it.
    /// </summary>
    public static MarketIsland Village => new(() => MapModels.Grocery, MapModels.Grass, Paints.Cream, DressVillage);

    public static MarketIsland Resort =>
        new(() => MapModels.SeasideMarket, MapModels.Sand.Lighter(0.3f), Color.Hex(0xE9BC84), DressResort);

    public static MarketIsland Town => new(() => MapModels.Superstore, Color.Hex(0xD5D6E6), Color.Hex(0x9A9CBC), DressTown);

    /// <summary>The ground that Tovra walks on. Everywhere else she swims.</summary>
    public static void AddGround(SceneObject parent)
    {
        // The floors measure 14.06 by 12.92 against an island 15.2 across, so walking ends before
        // the shore.
        foreach (var market in Markets.All)
            parent
                .Child("Ground", Island(market.Index))
                .Add(new NavFloor { Size = new Vector3(Radius * 1.85f, 0, Radius * 1.7f), Round = true });
    }

    private static void Land(SceneObject parent, MarketEconomy market)
    {
        var look = market.Island;
        var island = parent.Child("Island", Island(market.Index));
        island.Model(MapModels.Island(Radius, look.Lawn, seed: market.Index * 2 + 1));
        island.Model(MapModels.Forecourt(new(7.8f, 7), look.Paving), new(0, 0, -0.7f));
        // An island without a dressing method keeps just its lawn and forecourt.
        look.Dress?.Invoke(island);
    }

    private static void DressVillage(SceneObject island)
    {
        Props(
            island,
            (Oak, -5.4f, 1.6f),
            (AppleTree, -5.6f, -1.4f),
            (Cherry, 5.3f, 2.4f),
            (Fir, -0.4f, 4.9f),
            (Fir, 1.3f, 5),
            (Bush, -4.6f, -3.1f)
        );
        Props(
            island,
            (Bush, 4.4f, -4.1f),
            (Flowers[0], -3, -4.6f),
            (Flowers[^1], 2.6f, -4.7f),
            (Rocks, -7.9f, 0.4f),
            (StreetModels.Lamp, -3.5f, -3.8f)
        );
        Prop(island, BuildingModels.Houses[0], -3.2f, 4, 0.36f, yaw: -15);
        Prop(island, BuildingModels.Houses[^1], 3.5f, 4.2f, 0.34f, yaw: 15);
    }

    private static void DressResort(SceneObject island)
    {
        Props(
            island,
            (Palm, -5.3f, 2.2f),
            (Palm, 5.4f, 2),
            (Palm, 5.9f, -0.9f),
            (Palm, -2.8f, 4.4f),
            (SeasideModels.Surfboards, 4.8f, -3)
        );
        Props(
            island,
            (SeasideModels.Sunbeds[0], -3.9f, -4.5f),
            (SeasideModels.Sandcastle, 2.4f, -5),
            (SeasideModels.Starfish, -1.5f, -5.2f)
        );
        Prop(island, SeasideModels.Huts[0], -0.6f, 4.8f, 0.5f);
        Prop(island, SeasideModels.Huts[^1], 1.2f, 4.8f, 0.5f);
        Prop(island, SeasideModels.Lighthouse, 3.8f, 4.4f, 0.6f);
    }

    private static void DressTown(SceneObject island)
    {
        // The outer blocks stand nearer the front to follow the round shore: z is 4.64 at x = 1.3
        // but 4.12 at 3.9. With fewer than four models the list repeats, and it must hold at least
        // one.
        foreach (var (i, x) in new[] { -3.9f, -1.3f, 1.3f, 3.9f }.Index())
            Prop(island, BuildingModels.Blocks[i % BuildingModels.Blocks.Count], x, 4.9f - MathF.Abs(x) * 0.2f, 0.4f);

        Props(
            island,
            (Maple, -5.5f, 1),
            (Maple, 5.6f, 1.2f),
            (Planter, -4.7f, -3),
            (StreetModels.Fountain, 5.6f, -1.7f),
            (StreetModels.Lamp, -3.5f, -3.8f)
        );
        Prop(island, CarModels.Taxi, -5.4f, -1.4f, 0.45f, yaw: 20);
    }

    private static void OpenSea(SceneObject parent)
    {
        (float X, float Z, float Radius)[] islets =
        [
            (15, -1, 3),
            (-19, 8, 2.4f),
            (-13, 19, 3.2f),
            (21, 22, 2.6f),
            (14, 36, 3.4f),
            (-21, 40, 2.8f),
            (2, 52, 3),
        ];
        // The index counts skipped islets too, so dropping one leaves the shape, turn and plants
        // of the others unchanged. For example, the islet at (2, 52) is about 1.4 from where a
        // market with index 3 would lie, far less than the 11.6 it needs, so that market would
        // displace it.
        foreach (var (i, (x, z, radius)) in islets.Index())
        {
            // An islet gives way to a market's island, which a new market may have brought to its spot.
            if (Markets.All.Any(market => IsNear(Island(market.Index), new(x, 0, z), Radius + radius + Shore)))
                continue;

            var islet = parent.Child("Islet", new(x, 0, z), yaw: i * 50);
            islet.Model(MapModels.Island(radius, MapModels.Grass, seed: i));
            Props(islet, (i % 2 == 0 ? Palm : Fir, -0.6f, 0.4f), (i % 3 == 0 ? Palm : Bush, 0.9f, -0.3f), (Rocks, 0.2f, -1.3f));
        }

        (float X, float Z)[] boats =
        [
            (10.5f, 6),
            (-15, -4),
            (-9.5f, 11),
            (17, 14),
            (8.5f, 28.5f),
            (-16, 30),
            (23, 43),
            (-7, -11),
            (8, -9),
        ];
        foreach (var (i, (x, z)) in boats.Index())
        {
            // Every third entry is a buoy, starting with the third. The index also varies the
            // turn, so reordering the list changes what floats where.
            var boat = Prop(parent, i % 3 == 2 ? SeasideModels.Buoy : SeasideModels.Boat, x, z, PropScale, yaw: i * 37 - 40);
            // Prop places things at height 0, so whatever floats has to be moved to the water's
            // level.
            boat.Transform.LocalPosition += Vector3.Up * MapModels.SeaLevel;
            boat.Add(new Animator(Bobbing));
        }

        foreach (var at in (Vector3[])[new(-20, 7, -2), new(19, 8, 3), new(-19, 8, 21), new(19, 7, 28), new(-12, 8, 44)])
            parent.Model(MapModels.Cloud, at).Owner.Add(new Animator(Drifting));
    }

    private static (Spline, float[]) Way(SceneObject parent)
    {
        // Each leg leaves by the side of the building that faces the next island.
        var way = parent.Add<Spline>();
        // Positions in the list of control points, not distances. A leg adds four points, so three
        // markets have their doors at 0, 4 and 8.
        var doors = new List<int>();
        foreach (var market in Markets.All)
        {
            // Markets.All has to run in index order and end with Markets.Last, because a leg aims
            // at Index + 1 and the loop stops at the last door. Even markets leave towards +X,
            // where the next island lies, and odd ones towards -X.
            var (island, side) = (Island(market.Index), market.Index % 2 == 0 ? 1 : -1);
            doors.Add(way.ControlPoints.Count);
            way.AddPoint(island + new Vector3(0, 0, -3));
            if (market == Markets.Last)
                break;

            way.AddPoint(island + new Vector3(side * 4.2f, 0, -2.4f));
            way.AddPoint(island + new Vector3(side * 8.6f, 0, 2));
            way.AddPoint(Island(market.Index + 1) + new Vector3(side * 1.4f, 0, -9));
        }

        // The 56 samples run from 0 to 1 with both ends included. The dots hang under the parent,
        // so its position is taken off the points of the route.
        var afloat = Enumerable.Range(0, 56).Select(i => way.Interpolate(i / 55f) - parent.Transform.Position);
        parent.Model(MapModels.Dots(afloat));
        // Turns a door's point number into a share of the whole route: door 4 of 8 segments gives
        // 0.5.
        return (way, [.. doors.Select(door => (float)door / way.SegmentCount)]);
    }

    private static bool IsNear(Vector3 one, Vector3 other, float distance) => (one - other).Flat.Length() < distance;

    private static void Props(SceneObject parent, params (Mesh Mesh, float X, float Z)[] props)
    {
        foreach (var (mesh, x, z) in props)
            Prop(parent, mesh, x, z, PropScale);
    }

    /// <summary>
    /// Returns the new object, so that a caller can go on to lift or animate it.
    /// </summary>
    private static SceneObject Prop(SceneObject parent, Mesh mesh, float x, float z, float scale, float yaw = 0)
    {
        var prop = parent.Model(mesh, new(x, 0, z), yaw).Owner;
        prop.Transform.LocalScale = new Vector3(scale);
        return prop;
    }
}

/*
 * Dresses the land round a market in one of three settings. Each public method first calls Begin,
 * which lights the scene, makes the Landscape, lays the pavements, road, lane and lamps that the
 * settings share, and hands back the z where free land starts to the south and north. The method
 * then fills the flanks from Sides, the north and the south, and has to end with Finish, since
 * flat shapes added later would miss the ground mesh. Varied values come from a running counter in
 * the Landscape, so adding or moving a call that draws on it changes the later draws too.
 */
using static Qelvane.Kestomart.Content.PlantModels;

namespace Qelvane.Kestomart.Content;

/// <summary>
/// Everything outside a market's lot, and the light on it. South of the lot runs the pavement that customers come along, and
/// north of it the lane for deliveries; nothing stands on either. The lot itself is left bare.
/// </summary>
public static class Surroundings
{
    public const float PavementDepth = 4;
    public const float LaneDepth = 6;

    private const float RoadDepth = 8.4f;
    /// <summary>
    /// Reaches past the placed scenery: soil runs this far north and south, and the sea this much
    /// wider on both sides.
    /// </summary>
    private const float Far = 150;

    private static readonly Color Grass = Color.Hex(0x8ED468);
    private static readonly Color Sand = Color.Hex(0xF8E3AE);

    /// <summary>
    /// Three entries make tufts likelier than any single flower, and the null leaves some squares
    /// of a Scatter bare.
    /// </summary>
    private static Mesh?[] Meadow => [Tuft, Tuft, Tuft, .. Flowers, null];

    /// <summary>Gardens, fences and family houses.</summary>
    public static void Neighbourhood(Scene scene, Rect lot, float doorX)
    {
        var land = Begin(scene, lot, doorX, Grass, Color.Hex(0xE6DDD2), CarModels.Cars, out var south, out var north);
        foreach (var (flank, edge, outward) in Sides(land))
        {
            land.Mottle(flank, Grass.Darker(0.05f));
            // At 1.1 from the lot the hedge stands in the 1.5 gap that Sides leaves, so it does
            // not meet the scattered plants.
            land.Line(
                [Hedge],
                new(edge + outward * 1.1f, lot.Y + 0.6f),
                new(edge + outward * 1.1f, lot.Max.Y - 0.4f),
                1.9f,
                yaw: 90
            );
            land.Line(
                [Oak, Cherry, AppleTree],
                new(edge + outward * 3.6f, lot.Y + 2),
                new(edge + outward * 3.6f, lot.Max.Y),
                5.5f
            );
            land.Line([StreetModels.PicketFence], new(flank.X, lot.Y + 0.4f), new(flank.Max.X, lot.Y + 0.4f), 2);
            Homes(land, BuildingModels.Houses, edge, outward, [Fir, Bush, Maple, Oak]);
            // Only a strip 3 deep behind the front fence gets flowers; the homes take the rest of
            // the flank.
            land.Scatter(Meadow, flank with { Height = 3, Y = lot.Y + 0.6f }, 2);
        }

        // The row starts 2.4 east of the door, so the way in stays open.
        land.Line([Planter, null], new(doorX + 2.4f, lot.Y - 0.65f), new(lot.Max.X, lot.Y - 0.65f), 2.6f);
        land.Along(north + 0.6f, [StreetModels.PicketFence], 2);
        land.Along(north + 5.5f, BuildingModels.Houses, 10);
        // The same length and spacing as the row of houses, moved 5 east, puts the trees between
        // the houses. With a band 80 long, houses stand 5, 15, 25 from its west end and trees 10,
        // 20, 30.
        land.Line([Oak, Maple, Fir, Cherry], new(land.West + 5, north + 3.4f), new(land.East + 5, north + 3.4f), 10);
        land.Scatter(Meadow, land.Band(north + 0.8f, north + 2.6f), 2);
        land.Scatter([Oak, Fir, Fir, Maple], land.Band(north + 9, north + 22), 5);

        land.Mottle(land.Band(south - 15, south), Grass.Darker(0.05f));
        land.Along(south - 0.8f, [Hedge, Hedge, Hedge, null], 2);
        land.Scatter([Oak, Cherry, Bush, Bush, Rocks], land.Band(south - 14, south - 3), 5);
        land.Scatter(Meadow, land.Band(south - 8, south - 1.5f), 3);
        land.Finish();
    }

    /// <summary>A boardwalk on the sand, with the sea behind the store and huts beside it.</summary>
    public static void Seaside(Scene scene, Rect lot, float doorX)
    {
        var land = Begin(
            scene,
            lot,
            doorX,
            Sand,
            Color.Hex(0xE9BC84),
            CarModels.Cars,
            out var south,
            out var north,
            planks: true
        );
        Mesh?[] finds = [SeasideModels.Starfish, SeasideModels.SwimRing, SeasideModels.Sandcastle, Rocks, Tuft, Tuft, null];
        foreach (var (flank, edge, outward) in Sides(land))
        {
            land.Mottle(flank, Sand.Darker(0.035f));
            land.Line(
                [Palm, SeasideModels.Surfboards, Palm, Bush],
                new(edge + outward * 2.2f, lot.Y),
                new(edge + outward * 2.2f, lot.Max.Y),
                3.6f
            );
            if (outward > 0)
            {
                // Passing an edge 1 closer moves the whole block of cottages west, so the first
                // column is 8.5 from the lot and not 9.5. The huts and sunbeds below are for the
                // west side alone.
                Homes(land, BuildingModels.Cottages, edge - 1, outward, [Palm, Bush, Palm, Rocks]);
                continue;
            }

            land.Line(SeasideModels.Huts, new(edge - 4, lot.Max.Y - 2), new(flank.X, lot.Max.Y - 2), 3.2f);
            // The area ends 3.5 short of the lot, clear of the palms at 2.2, and 4.5 short of its
            // back line, in front of the huts at 2.
            land.Scatter(
                [.. SeasideModels.Sunbeds, .. finds],
                new(flank.X, lot.Y + 0.5f, flank.Width - 2, lot.Height - 5),
                3.3f,
                turn: 25
            );
        }

        land.Scatter([.. SeasideModels.Sunbeds, Palm, .. finds], land.Band(north + 0.4f, north + 3), 3, turn: 25);
        // The shore begins 0.6 beyond the band of sunbeds, which keeps their spots on the sand.
        Sea(land, north + 3.6f);

        land.Mottle(land.Band(south - 15, south), Sand.Darker(0.035f));
        land.Scatter([Palm, Bush, Rocks, Tuft, Tuft, .. SeasideModels.Sunbeds], land.Band(south - 14, south - 1.5f), 4, turn: 30);
        land.Finish();
    }

    /// <summary>Paved squares between shops and tall blocks.</summary>
    public static void City(Scene scene, Rect lot, float doorX)
    {
        var stone = Color.Hex(0xD5D6E6);
        // Begin needs at least four cars, as its traffic takes indices 0 to 3. The taxi in front
        // puts one in the eastbound lane.
        Mesh[] cars = [CarModels.Taxi, .. CarModels.Cars, CarModels.Taxi];
        var land = Begin(scene, lot, doorX, stone, stone.Lighter(0.25f), cars, out var south, out var north);
        foreach (var (_, edge, outward) in Sides(land))
        {
            // A Rect starts at its west side, so the western square has to begin 18 before the
            // lot's edge.
            land.Pave(new(outward > 0 ? edge : edge - 18, lot.Y, 18, lot.Height), Color.Hex(0xEBCDB8));
            land.Line(
                [Maple, Planter, StreetModels.Bench, Planter],
                new(edge + outward * 2, lot.Y),
                new(edge + outward * 2, lot.Max.Y),
                3,
                outward * 90
            );
            land.Place(outward > 0 ? StreetModels.Fountain : StreetModels.Cafe, edge + outward * 6.5f, lot.Y + 3);
            land.Line(
                [StreetModels.Cafe, Planter],
                new(edge + outward * 9, lot.Y + 2.4f),
                new(edge + outward * 30, lot.Y + 2.4f),
                3.2f
            );
            // The first 9 stay open for the square. A lot 30 deep gets rows at 9, 18 and 27, and
            // one of 11 or less gets none.
            for (var z = lot.Y + 9; z < lot.Max.Y - 2; z += 9)
            {
                // Line fits whole spacings and centres each mesh in its share: 6.6 / 6.5 gives one
                // shop, 7.9 from the lot, and the next line's 19.8 / 6.5 gives three blocks, at
                // 14.5, 21.1 and 27.7.
                land.Line(BuildingModels.Shops, new(edge + outward * 4.6f, z), new(edge + outward * 11.2f, z), 6.5f);
                land.Line(BuildingModels.Blocks, new(edge + outward * 11.2f, z), new(edge + outward * 31, z), 6.5f);
            }
        }

        land.Pave(land.Band(north, north + 2), stone.Lighter(0.25f));
        land.Along(north + 1, [Planter, null, StreetModels.Hydrant, Maple, null, StreetModels.Postbox], 3.2f);
        land.Along(north + 5.2f, BuildingModels.Blocks, 6.4f);
        // The reversed order and wider spacing keep this back row from repeating the row in front
        // of it.
        land.Along(north + 13, [.. BuildingModels.Blocks.Reverse()], 6.8f);

        // The park lies at Level, 0.04 above the stone soil, and so hides it.
        land.Ground.Fill(land.Band(south - 12, south - 0.5f), Landscape.Level, Grass);
        land.Along(south - 1.1f, [Hedge, Hedge, Planter], 2);
        land.Scatter([Maple, Oak, Bush, .. Flowers], land.Band(south - 12, south - 3), 4);
        land.Place(StreetModels.TrafficLight, doorX + 2.6f, south + 2);
        land.Finish();
    }

    /// <summary>Builds what all settings share, and answers where the land to the south and to the north begins.</summary>
    private static Landscape Begin(
        Scene scene,
        Rect lot,
        float doorX,
        Color soil,
        Color paving,
        IReadOnlyList<Mesh> cars,
        out float south,
        out float north,
        bool planks = false
    )
    {
        Sun(scene);
        var root = scene.Root("Surroundings");
        root.Add(new RandomEnableSpotLights { minDelay = 0.05f, maxDelay = 0.15f });
        var land = new Landscape(root, lot);

        // All depths count outwards from the lot. With its south edge at 0, the near kerb is at
        // -4, the far kerb at -12.4 and the southern land begins at -14.8.
        var kerb = lot.Y - PavementDepth;
        var farKerb = kerb - RoadDepth;
        south = farKerb - 2.4f;
        north = lot.Max.Y + LaneDepth;

        // Soil is laid in two pieces that leave out the road, because the road is sunk to -0.14
        // and soil at -0.06 would cover it.
        land.Land(kerb, north + Far, soil);
        land.Land(south - Far, farKerb, soil);
        foreach (var pavement in (Rect[])[land.Band(kerb, lot.Y), land.Band(south, farKerb)])
        {
            if (planks)
                land.Ground.Tiles(
                    pavement,
                    Landscape.Level,
                    new(4, 0.66f),
                    (x, y) => paving.Darker(Paving.Speckle(x, y) * 0.09f),
                    0.5f
                );
            else
                land.Pave(pavement, paving);
        }

        land.Lane(lot.Max.Y, north);
        // The line is off the road's centre on purpose of the layout below: traffic runs at 1.6
        // and 4.6 from the far kerb, halfway is 3.1, and parked cars fill the strip by the near
        // kerb.
        land.Road(farKerb, kerb, middle: farKerb + 3.1f);
        land.Crossing(doorX, farKerb, kerb);
        land.Parking(kerb - 1.25f, cars, clearAt: doorX);
        land.Traffic(farKerb + 1.6f, 1, cars[0], cars[3]);
        land.Traffic(farKerb + 4.6f, -1, cars[1], cars[2]);
        // Lamps 10 apart through a point 5 east of the door leave the door midway between two of
        // them.
        land.Lamps(kerb + 0.45f, spacing: 10, through: doorX + 5);
        land.Place(StreetModels.Hydrant, doorX - 2.8f, kerb + 0.5f);
        land.Place(StreetModels.BusStop, doorX - 8, south + 0.8f, yaw: 180);
        land.Along(south + 0.6f, [StreetModels.Bench, null, StreetModels.Postbox, null, Planter, null], 5, yaw: 180);
        return land;
    }

    private static void Sun(Scene scene)
    {
        // The inner Add runs first, so the light is already on the object when its manager is
        // made.
        var sun = scene.Root("Sun");
        sun.Transform.EulerAngles = new Vector3(52, 55, 0);
        sun.Add(new MainLightManager { mainLight = sun.Add(new Light()), keepAcrossScenes = false });
        sun.Add<Daylight>();
    }

    /// <summary>The west and east flanks, each with the lot's edge on that side and the sign of the way out from it.</summary>
    private static (Rect Flank, float Edge, int Outward)[] Sides(Landscape land) =>
        [(land.Flanks(1.5f)[0], land.Lot.X, -1), (land.Flanks(1.5f)[1], land.Lot.Max.X, 1)];

    private static void Homes(Landscape land, IReadOnlyList<Mesh> houses, float edge, int outward, Mesh[] garden)
    {
        // The first row at 6.5 lets the garden path, which starts 6 in front of the house, begin
        // just behind the front fence at 0.4.
        for (var z = land.Lot.Y + 6.5f; z < land.Lot.Max.Y - 2; z += 12)
        {
            for (var i = 0; i < 3; i++)
            {
                var x = edge + outward * (9.5f + i * 10);
                land.Place(houses[(int)land.Between(0, houses.Count)], x, z);
                land.Pave(new(x - 0.6f, z - 6, 1.2f, 3), Paints.Cream, slab: 1);
                land.Place(Bush, x - 2, z - 3.2f);
                land.Place(Planter, x + 2, z - 3.1f);
                // Trees fill a strip 1.6 wide, midway between houses that stand 10 apart. It
                // starts at z - 3, so the Min ends it 1 short of the lot's back line at the
                // latest; the loop's limit keeps the height above 4.
                land.Scatter(garden, new(x + outward * 5 - 0.8f, z - 3, 1.6f, MathF.Min(9, land.Lot.Max.Y - z + 2)), 3.5f);
            }
        }
    }

    private static void Sea(Landscape land, float shore)
    {
        var shallows = Color.Hex(0x74E0E3);
        var deep = Color.Hex(0x36A9E8);
        // Water lies at 0.02, above the sand, and starts 3 beyond the shore, where the surf strips
        // already reach. It fades to the deep colour over 7, and plain deep water goes on from
        // there.
        land.Ground.Fade(new(land.West - Far, shore + 3, land.East - land.West + Far * 2, 7), 0.02f, shallows, deep)
            .Fill(new(land.West - Far, shore + 10, land.East - land.West + Far * 2, Far), 0.02f, deep);

        var tide = new AnimatorGraph().Always(Clip.Loop("Tide", 6).Move(Clip.Self, z: Curve.Wave(0.35f)));
        var surf = new MeshBuilder();
        // Each strip starts farther out and slightly higher than the one before and covers most of
        // it. What stays visible is about 0.5 of wet sand and 0.45 of foam, then the shallows.
        Wave(-0.5f, -0.03f, Sand.Darker(0.09f));
        Wave(0, -0.015f, Color.White);
        Wave(0.45f, 0, shallows);
        // The vertices hold scene positions in x but offsets from the shore in z, hence x 0 and z
        // shore. A y of 0 instead of Level keeps the strips' own heights.
        land.Place(surf.Build("Surf"), 0, shore, y: 0).Add(new Animator(tide));

        var bobbing = new AnimatorGraph().Always(
            Clip.Loop("Bob", 4).Move(Clip.Self, y: Curve.Wave(0.06f)).Turn(Clip.Self, x: Curve.Wave(4))
        );
        for (var x = land.West; x < land.East; x += 9)
        {
            var afloat = land.Between(0, 1) < 0.55f ? SeasideModels.Boat : SeasideModels.Buoy;
            land.Place(afloat, x, shore + land.Between(3.5f, 8), land.Between(-30, 30)).Add(new Animator(bobbing));
        }

        land.Place(SeasideModels.Lighthouse, land.Lot.Max.X + 3, shore + 1.5f);

        void Wave(float z, float y, Color color) =>
            surf.Surface(
                2,
                (int)(land.East - land.West),
                (row, i) =>
                    new(
                        new(
                            land.West + i,
                            y,
                            row == 0 ? z + MathF.Sin(i * 0.7f + z) * 0.3f + MathF.Sin(i * 0.23f) * 0.3f : z + 3.6f
                        ),
                        Vector3.Up,
                        color
                    )
            );
    }
}

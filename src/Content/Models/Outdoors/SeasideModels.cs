/*
 * Builds the beach scenery in code, a piece at a time, as a chain of MeshBuilder calls that ends
 * in Build. A property builds its mesh or list on the first read and keeps it, so later readers
 * share one instance. Parasol, Sunbed, Hut and Hull keep nothing and work anew on each call, which
 * is why the coloured variants are held in Sunbeds and Huts. Sunbed sets a new Parasol into its
 * own mesh, and Boat draws its three layers from Hull.
 */
using static Qelvane.Kestomart.Content.Paints;

namespace Qelvane.Kestomart.Content;

/// <summary>The beach and what floats off it. Fronts face -Z.</summary>
public static class SeasideModels
{
    public static IReadOnlyList<Mesh> Sunbeds => field ??= [Sunbed(Red, Blue), Sunbed(Teal, Yellow), Sunbed(Orange, Pink)];

    public static IReadOnlyList<Mesh> Huts => field ??= [Hut(Red), Hut(Teal), Hut(Yellow), Hut(Blue), Hut(Pink)];

    /// <summary>
    /// One outline at three scales gives the layers: the hull at 1, a white rim at 1.04 that stands
    /// out all round, and a deck at 0.84 inside it. The rim is 0.12 thick around height 0.55, so it
    /// ends at 0.61 and the deck at 0.62 just clears it. Move these heights together.
    /// </summary>
    public static Mesh Boat =>
        field ??= new MeshBuilder()
            .Slab(new(0, 0.2f, 0), Hull(1), 0.7f, Red, 0.12f)
            .Slab(new(0, 0.55f, 0), Hull(1.04f), 0.12f, White)
            .Patch(new(0, 0.62f, 0), Hull(0.84f), Wood)
            .Rod(new(0.3f, 0.6f, 0), new(0.3f, 3.9f, 0), 0.06f, Bark)
            .Extrude(default, [new(0.2f, 1.1f), new(0.2f, 3.8f), new(-1.5f, 1.1f)], 0.05f, White)
            .Extrude(default, [new(0.42f, 1), new(1.7f, 0.9f), new(0.42f, 3.3f)], 0.05f, Yellow)
            .Build("Boat");

    public static Mesh Buoy =>
        field ??= new MeshBuilder()
            .Dome(default, new(0.9f, 0.35f, 0.9f), Red, sides: 8)
            .Cylinder(new(0, 0.55f, 0), 0.22f, 0.6f, White, sides: 6, topRadius: 0.1f)
            .Glowing(lamp => lamp.Sphere(new(0, 0.95f, 0), 0.14f, Red, sides: 6))
            .Build("Buoy");

    /// <summary>
    /// Row spreads its copies evenly about the given point, so the red bands centre on 0.6 and 3.0
    /// and the white ones on 1.8 and 4.2. Each is 1.2 high, which stacks them red, white, red,
    /// white from 0 to 4.8 without a gap. The gallery, lantern and roof continue from there, so a
    /// change in band height has to be carried up through them.
    /// </summary>
    public static Mesh Lighthouse =>
        field ??= new MeshBuilder()
            .Around(5, rock => rock.Add(PlantModels.Rocks, new(0, 0, 1.6f), scale: 1.7f))
            .Row(2, new(0, 2.4f, 0), band => band.Cylinder(new(0, 1.8f, 0), 1.2f, 1.2f, Red, sides: 12))
            .Row(2, new(0, 2.4f, 0), band => band.Cylinder(new(0, 3, 0), 1.2f, 1.2f, White, sides: 12))
            .Cylinder(new(0, 4.9f, 0), 1.5f, 0.22f, Navy, 0.06f, sides: 12)
            .Windows(lantern => lantern.Cylinder(new(0, 5.5f, 0), 0.8f, 1, Glass, sides: 8))
            .Cone(new(0, 6.45f, 0), 1.15f, 0.9f, Red, sides: 12)
            .Extrude(
                new(0, 0, -1.15f),
                [new(-0.35f, 0), new(0.35f, 0), .. Contour.Arc(new(0, 1.2f), 0.35f, 0, 180, 4)],
                0.2f,
                Navy
            )
            .Build("Lighthouse");

    /// <summary>
    /// The base is 0.9 wide, so a tower at 0.45 on both X and Z stands on a corner, and four turns
    /// of 90 degrees fill the other corners. The flag starts at 0.9, just below the cone's tip at
    /// 0.92, so that it stays attached.
    /// </summary>
    public static Mesh Sandcastle =>
        field ??= new MeshBuilder()
            .Box(new(0, 0.17f, 0), new(0.9f, 0.34f, 0.9f), Wood.Lighter(0.3f), 0)
            .Around(
                4,
                tower => tower.Cylinder(new(0.45f, 0.28f, 0.45f), 0.22f, 0.56f, Wood.Lighter(0.35f), sides: 6, topRadius: 0.15f)
            )
            .Cone(new(0, 0.62f, 0), 0.3f, 0.6f, Wood.Lighter(0.35f), sides: 6)
            .Extrude(new(0, 0.9f, 0), [new(0, 0), new(0.35f, 0.14f), new(0, 0.28f)], 0.03f, Red)
            .Build("Sandcastle");

    public static Mesh Starfish =>
        field ??= new MeshBuilder().Slab(new(0, 0.04f, 0), Contour.Star(0.32f, 0.14f), 0.08f, Orange).Build("Starfish");

    /// <summary>
    /// The product of X and Z is positive in two opposite quarters, which turn red while the other
    /// two stay white. The 0.02 limit keeps a white margin along the axes: at (0.3, 0.3) the
    /// product is 0.09 and red, at (0.42, 0.04) it is 0.0168 and still white.
    /// </summary>
    public static Mesh SwimRing =>
        field ??= new MeshBuilder()
            .Torus(new(0, 0.15f, 0), 0.42f, 0.17f, White)
            .Paint((position, white) => MathF.Abs(position.X * position.Z) > 0.02f && position.X * position.Z > 0 ? Red : white)
            .Build("Swim ring");

    public static Mesh Surfboards =>
        field ??= new MeshBuilder()
            .Ellipsoid(new(-0.35f, 0.8f, 0), new(0.6f, 2.1f, 0.14f), Yellow, sides: 8, turn: new(10, 0, 8))
            .Ellipsoid(new(0.35f, 0.75f, 0), new(0.6f, 2, 0.14f), Teal, sides: 8, turn: new(10, 0, -6))
            .Build("Surfboards");

    public static Mesh Parasol(Color stripe)
    {
        var parasol = new MeshBuilder().Rod(default, new(0, 2.35f, 0), 0.04f, White, sides: 4);
        // Ten panels of 36 degrees close the circle. The count has to stay even, or the last panel
        // would have the same colour as the first one beside it.
        for (var i = 0; i < 10; i++)
        {
            var cloth = i % 2 == 0 ? stripe : White;
            // The turn lasts for one pass of the loop. Without the disposal at its end the angles
            // would add up from panel to panel.
            using var turned = parasol.At(default, new(0, i * 36, 0));
            // Both corner pairs lie 18 degrees to either side of the panel's middle (0.26 / 0.8
            // and 0.42 / 1.29 are both about 0.325), so neighbours share their edges. A new panel
            // count needs new X values.
            parasol
                .Face(cloth, new(0, 2.3f, 0), new(-0.26f, 2.1f, 0.8f), new(0.26f, 2.1f, 0.8f))
                .Face(
                    cloth,
                    new(-0.26f, 2.1f, 0.8f),
                    new(-0.42f, 1.78f, 1.29f),
                    new(0.42f, 1.78f, 1.29f),
                    new(0.26f, 2.1f, 0.8f)
                );
        }

        return parasol.Build("Parasol");
    }

    /// <summary>
    /// Runs once round the boat from the stern at -1.7 to the bow at 2 and back, and scales about
    /// the origin: at 0.84 the bow moves in to 1.68.
    /// </summary>
    private static Vector2[] Hull(float scale) =>
        [
            .. new Vector2[]
            {
                new(-1.7f, -0.55f),
                new(0, -0.75f),
                new(1.1f, -0.55f),
                new(2, 0),
                new(1.1f, 0.55f),
                new(0, 0.75f),
                new(-1.7f, 0.55f),
            }.Select(point => point * scale),
        ];

    /// <summary>
    /// The stripes land 0.65 to either side of the towel's middle, near its ends, and lie 0.015
    /// above it so that the two surfaces don't flicker through each other.
    /// </summary>
    private static Mesh Sunbed(Color shade, Color towel) =>
        new MeshBuilder()
            .Add(Parasol(shade), new(-0.7f, 0, 0.6f), new(6, 0, 6))
            .Floor(new(0.5f, 0.02f, -0.6f), new(0.95f, 1.9f), towel)
            .Row(2, new(0, 0, 1.3f), stripe => stripe.Floor(new(0.5f, 0.035f, -0.6f), new(0.95f, 0.18f), White))
            .Build("Sunbed");

    /// <summary>
    /// Coloured planks at -0.8, 0 and 0.8 leave gaps of 0.4, which the white ones at -0.4 and 0.4
    /// fill exactly. The white ones are 0.04 less deep, so they sit back by 0.02 at front and rear.
    /// The porthole at -1.06 lies just in front of the door, whose face is at -1.05.
    /// </summary>
    private static Mesh Hut(Color paint) =>
        new MeshBuilder()
            .Row(3, new(0.8f, 0, 0), plank => plank.Box(new(0, 1, 0), new(0.4f, 2, 2), paint, 0))
            .Row(2, new(0.8f, 0, 0), plank => plank.Box(new(0, 1, 0), new(0.4f, 2, 1.96f), White, 0))
            .PitchedRoof(new(0, 2, 0), new(2, 0.8f, 2), White, paint.Darker(0.12f))
            .Box(new(0, 0.8f, -1), new(0.75f, 1.55f, 0.1f), Navy)
            .Windows(porthole => porthole.Polygon(new(0, 1.2f, -1.06f), Contour.Circle(0.18f, 8), Glass))
            .Box(new(0, 0.06f, -1.3f), new(2, 0.14f, 0.7f), Wood)
            .Build("Beach hut");
}

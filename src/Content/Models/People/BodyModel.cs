/*
 * Makes the torso, arm and leg meshes for a Look, which supplies the colours, the outfit and the
 * girth. The torso has no body beneath its clothes: Cloth lays strips at the distance that the
 * Radius curve gives for a height, and a higher layer lies further out. Bib, Apron and Button
 * place their parts by the same curve, so a new curve reshapes the clothes with it. Arm and Leg
 * have their joint at the origin and extend downwards; Figure places those joints and uses the two
 * lengths to find the hands and the ground.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>A torso that stands on its hips, and limbs that hang from their joints.</summary>
public static class BodyModel
{
    /// <summary>
    /// Figure sets the hips at this height and Leg ends this far below its joint, which puts the
    /// soles at 0.
    /// </summary>
    public const float LegLength = 0.42f;
    /// <summary>
    /// Arm centres its hand here and Figure hangs its "Hand" object at the same point, so held
    /// props stay in the palm.
    /// </summary>
    public const float ArmLength = 0.38f;

    private static readonly Color Gold = Color.Hex(0xFFC93C);
    /// <summary>
    /// Maps height above the hips to the torso's radius before girth is applied. Cloth puts a row
    /// of vertices at the keys it spans, so an extra key also adds detail.
    /// </summary>
    private static readonly Curve Radius = Curve.Linear(
        (-0.08f, 0.17f),
        (0, 0.262f),
        (0.14f, 0.275f),
        (0.36f, 0.24f),
        (0.47f, 0.17f),
        (0.53f, 0.05f)
    );

    public static Mesh Torso(Look look)
    {
        var mesh = new MeshBuilder();
        // Stays in force until the method returns, so all the pieces below are widened together
        // and flattened to 0.84 from front to back.
        using var build = mesh.At(Vector3.Zero, scale: new Vector3(look.Girth, 1, look.Girth * 0.84f));
        // Reaches up to 0.06 while the top starts at 0.04 one layer further out, so no gap opens
        // at the waist.
        Cloth(mesh, look.Legs, -0.08f, 0.06f, layer: 0);
        Cloth(mesh, look.Top, 0.04f, 0.53f, layer: 1);
        // An outfit without a case keeps just the plain trousers and top.
        switch (look.Outfit)
        {
            case Outfit.Shirt:
                Cloth(mesh, look.Trim, 0.19f, 0.33f, layer: 2, halfWidth: 20);
                break;
            case Outfit.Stripes:
                Cloth(mesh, look.Trim, 0.14f, 0.21f, layer: 2);
                Cloth(mesh, look.Trim, 0.29f, 0.36f, layer: 2);
                break;
            case Outfit.Dress:
                // The profile starts at the axis to close the skirt from below. Its upper edge,
                // 0.27 at height 0.16, lies inside the top, which is at about 0.283 there, so the
                // seam is hidden.
                mesh.Lathe(
                    default,
                    [new(0, -0.12f), new(0.38f, -0.16f), new(0.35f, -0.02f), new(0.27f, 0.16f)],
                    look.Top,
                    sides: 12
                );
                Cloth(mesh, look.Trim, 0.14f, 0.21f, layer: 3);
                break;
            case Outfit.Jacket:
                Cloth(mesh, look.Trim, 0.04f, 0.47f, layer: 2, halfWidth: 18);
                break;
            case Outfit.Dungarees:
                Bib(mesh, look.Legs);
                Cloth(mesh, look.Legs, 0, 0.17f, layer: 2);
                break;
            case Outfit.Apron:
                Apron(mesh, look.Trim);
                break;
            case Outfit.Suit:
                Cloth(mesh, Color.White, 0.22f, 0.47f, layer: 2, halfWidth: 17);
                mesh.Mirrored(side => side.Cone(new(0.05f, 0.39f, 0.255f), 0.05f, 0.11f, look.Trim, 4, new(0, 0, 90)));
                Button(mesh, 0, 0.16f);
                Button(mesh, 0, 0.08f);
                break;
        }

        return mesh.Build("Torso").WithRoundShadow();
    }

    public static Mesh Arm(Look look)
    {
        // The sleeve's length down from the shoulder. Both the cloth and the bare forearm use it,
        // so they meet at the cuff at either length.
        var sleeve = look.Outfit is Outfit.Jacket or Outfit.Suit or Outfit.Stripes ? 0.29f : 0.16f;
        return new MeshBuilder()
            .Lathe(
                default,
                [new(0.05f, -sleeve), new(0.088f, -sleeve), new(0.09f, 0), new(0.06f, 0.06f), new(0, 0.08f)],
                look.Top,
                7
            )
            .Lathe(default, [new(0.06f, -ArmLength), new(0.066f, -sleeve)], look.Skin, sides: 6)
            .Sphere(new(0, -ArmLength, 0), 0.095f, look.Skin, sides: 7)
            .Build("Arm")
            .WithRoundShadow();
    }

    /// <summary>
    /// A dress leaves the leg bare. The sole is a disc of radius 0.5 stretched to 0.215 by 0.335,
    /// slightly more than the shoe, and its top at 0.04 overlaps the shoe's base at 0.035.
    /// </summary>
    public static Mesh Leg(Look look) =>
        new MeshBuilder()
            .Lathe(
                default,
                [new(0.082f, 0.1f - LegLength), new(0.112f, 0.02f)],
                look.Outfit == Outfit.Dress ? look.Skin : look.Legs,
                7
            )
            .Dome(new(0, 0.035f - LegLength, 0.05f), new(0.21f, 0.135f, 0.33f), look.Shoes, sides: 8)
            .Group(
                new(0, -LegLength, 0.05f),
                sole => sole.Lathe(default, [new(0, 0), new(0.5f, 0), new(0.5f, 0.04f)], Color.Hex(0xF4F0E8), sides: 8),
                scale: new(0.215f, 1, 0.335f)
            )
            .Build("Leg")
            .WithRoundShadow();

    /// <summary>A layer of cloth that hugs the torso between two heights, all round or to both sides of a direction.</summary>
    private static void Cloth(
        MeshBuilder mesh,
        Color color,
        float bottom,
        float top,
        int layer,
        float halfWidth = 180,
        float round = 0
    )
    {
        // The radius is linear between keys, so rows are needed only at the two ends and at the
        // keys strictly between them. From 0.04 to 0.53 that gives 0.04, 0.14, 0.36, 0.47 and
        // 0.53; from 0.19 to 0.33 just the ends. Leaving out keys that equal an end avoids rows of
        // no height.
        float[] heights = [bottom, .. Radius.Keys.Select(key => key.Time).Where(y => y > bottom && y < top), top];
        // At most 30 degrees per step: 180 gives 12 steps, 20 gives 2 and 8 gives 1. The half
        // width must be above zero, as the angle below divides by this count.
        var steps = (int)MathF.Ceiling(halfWidth / 15);
        mesh.Surface(
            heights.Length,
            steps + 1,
            (row, column) =>
            {
                var y = heights[row];
                // Sweeps evenly from one edge to the other: with a half width of 20 the columns
                // are at -20, 0 and 20 degrees from the given direction.
                var outward = Quaternion.Euler(0, round + halfWidth * (2f * column / steps - 1), 0) * Vector3.Forward;
                // The slope of the radius, measured over 0.06 of height. It is positive where the
                // torso narrows upwards and tips the normal up there: at 0.42 it is 0.07 / 0.11,
                // about 0.64.
                var narrowing = (Radius.Evaluate(y - 0.03f) - Radius.Evaluate(y + 0.03f)) / 0.06f;
                return new Vertex(
                    outward * (Radius.Evaluate(y) + layer * 0.011f) + Vector3.Up * y,
                    outward with
                    {
                        Y = narrowing,
                    },
                    color
                );
            }
        );
    }

    /// <summary>
    /// Its centre is 0.025 out from the curve, just beyond the 0.022 of layer 2, so about half of
    /// the button shows on such cloth.
    /// </summary>
    private static void Button(MeshBuilder mesh, float round, float y) =>
        mesh.Sphere(Quaternion.Euler(0, round, 0) * new Vector3(0, y, Radius.Evaluate(y) + 0.025f), 0.028f, Gold, sides: 4);

    private static void Bib(MeshBuilder mesh, Color color)
    {
        Cloth(mesh, color, 0.14f, 0.36f, layer: 2, halfWidth: 36);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The front strap covers 20 to 36 degrees, so its outer edge continues that of the
            // bib.
            Cloth(mesh, color, 0.36f, 0.5f, layer: 2, halfWidth: 8, round: 28 * side);
            Cloth(mesh, color, 0.14f, 0.5f, layer: 2, halfWidth: 8, round: 155 * side);
            Button(mesh, 27 * side, 0.33f);
        }
    }

    private static void Apron(MeshBuilder mesh, Color color)
    {
        Bib(mesh, color);
        Cloth(mesh, color.Darker(0.12f), 0.1f, 0.16f, layer: 3);
        mesh.Surface(
            2,
            7,
            (row, column) =>
            {
                // Seven columns from -75 to 75 degrees, which leaves the back open. The upper row
                // at height 0.11 ends behind the waistband, which spans 0.1 to 0.16.
                var outward = Quaternion.Euler(0, 25 * (column - 3), 0) * Vector3.Forward;
                return new Vertex(
                    outward * (0.35f - 0.05f * row) + Vector3.Up * (0.25f * row - 0.14f),
                    outward with
                    {
                        Y = 0.3f,
                    },
                    color
                );
            }
        );
        // Panels face -Z and the body faces +Z, hence the half turn. The tilt of 11 degrees
        // matches the skirt, which comes in by 0.05 over a height of 0.25.
        mesh.Panel(new(0, -0.01f, 0.332f), new(0.17f, 0.11f), Color.White, new(11, 180, 0));
        mesh.Mirrored(side => side.Cone(new(0.06f, 0.13f, -0.32f), 0.06f, 0.13f, color.Darker(0.12f), 4, new(0, 0, 90)));
    }
}

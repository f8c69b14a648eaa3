/*
 * Adds roofs, windows and awnings to a mesh under construction, as extension methods on
 * MeshBuilder. The methods open a scope with At, so that the coordinates after it are relative to
 * the given point, and the scope closes when the method or loop pass ends. They return the
 * builder, so calls can be chained. Thin layers are set a few centimetres apart, because surfaces
 * in the same plane would flicker.
 */
using static Qelvane.Kestomart.Content.Paints;

namespace Qelvane.Kestomart.Content;

/// <summary>Roofs, windows and awnings, for the neighbours and for the store itself. Fronts face -Z.</summary>
public static class BuildingParts
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A gable standing on <paramref name="at"/>, its ridge along Z, under overlapping rows of tiles.</summary>
        public MeshBuilder PitchedRoof(Vector3 at, Vector3 size, Color wall, Color tiles, float yaw = 0)
        {
            // Stays open until the return expression has been evaluated, so the gable, ridge rod
            // and tiles all share this position and yaw.
            using var scope = mesh.At(at, new(0, yaw, 0));
            // Angle of one roof side in degrees. For a size of 6 by 1.9 the half span is 3, which
            // gives about 32.
            var slope = float.RadiansToDegrees(MathF.Atan2(size.Y, size.X / 2));
            // Distance from ridge to wall along the slope, plus 0.35 for the overhanging eaves:
            // about 3.55 + 0.35 = 3.9 for the same size.
            var length = new Vector2(size.X / 2, size.Y).Length() + 0.35f;
            // Rounding up keeps the spacing of rows at one metre or less, and the 0.35 above
            // guarantees at least one row.
            var rows = (int)MathF.Ceiling(length);
            return mesh.Gable(new(0, size.Y / 2, 0), size, wall)
                .Rod(
                    new(0, size.Y + 0.1f, -size.Z / 2 - 0.35f),
                    new(0, size.Y + 0.1f, size.Z / 2 + 0.35f),
                    0.16f,
                    tiles.Lighter(0.2f)
                )
                .Mirrored(side =>
                {
                    // Tips the X axis down the slope, with its start at the ridge. The rows below
                    // can then be laid out by plain distance along X.
                    using var pitched = side.At(new(0, size.Y + 0.08f, 0), new(0, 0, -slope));
                    for (var row = 0; row < rows; row++)
                    {
                        // A row is 0.08 longer than its spacing and tilted by 6 degrees, so its
                        // lower edge rides over the start of the next one. Rows darken towards the
                        // eaves.
                        side.Box(
                            new((row + 0.5f) * length / rows, 0, 0),
                            new(length / rows + 0.08f, 0.18f, size.Z + 0.6f),
                            tiles.Darker(row * 0.04f),
                            bevel: 0,
                            turn: new(0, 0, 6)
                        );
                    }
                });
        }

        /// <summary>A framed window with a sill, on a wall whose face runs through <paramref name="at"/>.</summary>
        public MeshBuilder Window(Vector3 at, Vector2 size, bool litAtNight = true)
        {
            using var scope = mesh.At(at);
            // Frame, pane and middle bar step out towards -Z by 0.02 at a time, so the order of
            // depth decides what is seen. The frame shows as a 0.1 border round the pane. An unlit
            // window takes the same path with a glow of 0.
            return mesh.Panel(new(0, 0, -0.02f), size + new Vector2(0.2f), White)
                .Glowing(pane => pane.Panel(new(0, 0, -0.04f), size, Glass), litAtNight ? 2 : 0)
                .Panel(new(0, 0, -0.06f), new(0.07f, size.Y), White)
                .Box(new(0, -size.Y / 2 - 0.08f, -0.08f), new(size.X + 0.3f, 0.1f, 0.2f), White, 0);
        }

        /// <summary>A striped canopy with a scalloped edge, hung from <paramref name="at"/>.</summary>
        public MeshBuilder Awning(Vector3 at, float width, float reach, Color stripe)
        {
            // The cast applies to width before the doubling: 5.5 becomes 5 * 2 + 1 = 11. The
            // result is odd, so both outer stripes have the stripe colour.
            var stripes = (int)width * 2 + 1;
            var half = width / stripes / 2;
            var drop = -reach * 0.45f;
            for (var i = 0; i < stripes; i++)
            {
                var cloth = i % 2 == 0 ? stripe : White;
                // Centre of this stripe, counted from the left end: for width 5.5 they run from
                // -2.5 to 2.5. The scope closes after each pass, so offsets don't add up.
                using var scope = mesh.At(at + new Vector3((i * 2 + 1) * half - width / 2, 0, 0));
                // A sloping quad from wall to front edge, then a rounded flap hanging from that
                // edge. Both use the same drop and reach, or a gap would open between them.
                mesh.Face(cloth, new(-half, 0, 0), new(half, 0, 0), new(half, drop, -reach), new(-half, drop, -reach))
                    .Polygon(
                        new(0, drop, -reach),
                        [new(-half, 0), .. Contour.Arc(new(0, -0.08f), half, 180, 360, 4), new(half, 0)],
                        cloth
                    );
            }

            return mesh;
        }

        /// <summary>A flat roof with a parapet and an air conditioner.</summary>
        public MeshBuilder FlatRoof(Vector3 at, Vector2 size, Color trim)
        {
            using var scope = mesh.At(at);
            // The side parapets are 0.01 lower and slightly narrower than the front and back ones,
            // so their faces don't coincide where they meet at the corners.
            return mesh.Floor(new(0, 0.03f, 0), size, Stone.Darker(0.08f))
                .Row(2, new(0, 0, size.Y), edge => edge.Box(new(0, 0.12f, 0), new(size.X + 0.36f, 0.42f, 0.36f), trim, 0.06f))
                .Row(2, new(size.X, 0, 0), edge => edge.Box(new(0, 0.11f, 0), new(0.35f, 0.42f, size.Y), trim, 0))
                .Box(new(size.X / 5, 0.35f, 0.3f), new(1.5f, 0.7f, 1.1f), White, 0.07f)
                .Disc(new(size.X / 5, 0.71f, 0.3f), 0.4f, Steel, sides: 8)
                .Box(new(-size.X / 4, 0.15f, -0.4f), new(1.2f, 0.3f, 1.6f), Glass, 0, taper: new(0.6f, 0.7f));
        }
    }
}

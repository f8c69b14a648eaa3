namespace Qelvane.Kestomart.Content;

/// <summary>Level surfaces for floors and streets. A rectangle's Y runs along the world's Z.</summary>
public static class Paving
{
    extension(MeshBuilder mesh)
    {
        public MeshBuilder Fill(Rect area, float y, Color color) =>
            mesh.Floor(new(area.Center.X, y, area.Center.Y), area.Size, color);

        /// <summary>A rectangle that shades from its near edge to its far one.</summary>
        public MeshBuilder Fade(Rect area, float y, Color near, Color far) =>
            mesh.Surface(
                2,
                2,
                (row, column) =>
                    new(new(area.X + column * area.Width, y, area.Y + row * area.Height), Vector3.Up, row == 0 ? near : far)
            );

        /// <summary>
        /// Tiles coloured by column and row. Each is a little darker towards one corner, which draws the joints without
        /// lines that would shimmer. A stagger shifts every other row by that share of a tile.
        /// </summary>
        public MeshBuilder Tiles(Rect area, float y, Vector2 tile, Func<int, int, Color> colorAt, float stagger = 0)
        {
            var rows = Math.Max(1, (int)MathF.Round(area.Height / tile.Y));
            var columns = Math.Max(1, (int)MathF.Round(area.Width / tile.X));
            var step = area.Size / new Vector2(columns, rows);
            for (var row = 0; row < rows; row++)
            {
                var shift = row % 2 * stagger;
                for (var column = 0; column - shift < columns; column++)
                {
                    var color = colorAt(column, row);
                    var left = area.X + MathF.Max(0, column - shift) * step.X;
                    var right = area.X + MathF.Min(columns, column + 1 - shift) * step.X;
                    var near = area.Y + row * step.Y;
                    mesh.Surface(
                        2,
                        2,
                        (far, side) =>
                            new(
                                new(side == 0 ? left : right, y, near + far * step.Y),
                                Vector3.Up,
                                color.Darker((1 - far + side) * 0.018f)
                            )
                    );
                }
            }

            return mesh;
        }

        /// <summary>An irregular round patch, as of moss or damp earth.</summary>
        public MeshBuilder Blot(Vector3 at, float radius, Color color) =>
            mesh.Patch(
                at,
                [
                    .. Contour
                        .Circle(radius, 12)
                        .Select((point, i) => point * new Vector2(1.25f, 0.85f) * (1 + 0.13f * MathF.Sin(i * 1.571f + at.X))),
                ],
                color
            );
    }

    /// <summary>A number from 0 up to 1 that looks random, and is always the same for the same pair.</summary>
    public static float Speckle(int x, int y)
    {
        var hash = unchecked((uint)(x * 374761393 + y * 668265263 + 1274126177));
        hash = unchecked((hash ^ hash >> 13) * 1274126177);
        return ((hash ^ hash >> 16) & 0xFFFF) / 65536f;
    }
}

/*
 * Makes 2D outlines and prepares them for meshing. Arc supplies the points for the ready-made
 * outlines, and Rim adds the normals that Lathe and Extrude shade with. Filled shapes go through
 * CounterClockwise first, because EdgeNormal, Mitre and Triangulate all depend on that direction.
 * Repeated points are removed before any normal is taken, since an edge of no length has no
 * direction.
 */
namespace Qelvane.Engine;

/// <summary>Flat outlines to spin and extrude.</summary>
public static class Contour
{
    /// <summary>Two edges whose normals agree less than this meet in a crease (about 62 degrees).</summary>
    private const float SmoothBend = 0.47f;

    /// <summary>Points on a circle between two angles, in degrees counter-clockwise from +X, both included.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps)
    {
        var points = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            // SinCosPi counts in half turns, so the cosine at 90 degrees is exactly 0. Lathe tests
            // for a radius of exactly 0 at the poles.
            var (sin, cos) = float.SinCosPi(float.Lerp(from, to, (float)i / steps) / 180);
            points[i] = centre + new Vector2(cos, sin) * radius;
        }

        return points;
    }

    /// <summary>
    /// The point at 360 degrees repeats the one at 0, so it is left off.
    /// </summary>
    public static Vector2[] Circle(float radius, int sides = 16) => Arc(Vector2.Zero, radius, 0, 360, sides)[..^1];

    public static Vector2[] RoundedRectangle(Vector2 size, float radius, int steps = 3)
    {
        // The arcs turn about the corners of this inner rectangle, and the straight sides are
        // simply the gaps between them. A radius of 0 repeats each corner, which WithoutRepeats
        // later clears up.
        Vector2 core = size / 2 - new Vector2(radius);
        return
        [
            .. Arc(core, radius, 0, 90, steps),
            .. Arc(new(-core.X, core.Y), radius, 90, 180, steps),
            .. Arc(-core, radius, 180, 270, steps),
            .. Arc(new(core.X, -core.Y), radius, 270, 360, steps),
        ];
    }

    public static Vector2[] Star(float radius, float innerRadius, int points = 5) =>
        [.. Arc(Vector2.Zero, 1, 90, 450, points * 2)[..^1].Select((point, i) => point * (i % 2 == 0 ? radius : innerRadius))];

    /// <summary>The points of a counter-clockwise line with their outward normals. A crease is listed twice.</summary>
    internal static List<(Vector2 Point, Vector2 Normal)> Rim(ReadOnlySpan<Vector2> line, bool closed)
    {
        List<Vector2> points = WithoutRepeats(line, closed);
        var rim = new List<(Vector2, Vector2)>();
        for (var i = 0; i < points.Count; i++)
        {
            Vector2 before = closed || i > 0 ? EdgeNormal(points, i - 1) : EdgeNormal(points, i);
            Vector2 after = closed || i + 1 < points.Count ? EdgeNormal(points, i) : before;
            // The dot product is the cosine of the bend. A square corner gives 0 and is split into
            // two entries, while a 45 degree bevel gives 0.71 and is blended.
            if (Vector2.Dot(before, after) < SmoothBend)
            {
                rim.AddRange((points[i], before), (points[i], after));
                continue;
            }

            // The longer edge has more say, so that a flat face beside a small bevel still looks flat.
            Vector2 blend = before * EdgeLength(points, i - 1, closed) + after * EdgeLength(points, i, closed);
            rim.Add((points[i], Vector2.Normalize(blend)));
        }

        return rim;
    }

    internal static List<Vector2> CounterClockwise(ReadOnlySpan<Vector2> outline)
    {
        List<Vector2> points = WithoutRepeats(outline, closed: true);
        // The sum is twice the signed area, negative for a clockwise outline: a unit square listed
        // clockwise gives -2.
        if (points.Select((point, i) => Cross(point, points[(i + 1) % points.Count])).Sum() < 0)
            points.Reverse();

        return points;
    }

    /// <summary>The way that point i moves when both of its edges move out by one unit.</summary>
    internal static Vector2 Mitre(List<Vector2> points, int i)
    {
        Vector2 before = EdgeNormal(points, i - 1);
        Vector2 after = EdgeNormal(points, i);
        // At a square corner the normals (0, -1) and (1, 0) give (1, -1), one unit out from both
        // edges. The floor of 0.3 stops very sharp corners from shooting far out.
        return (before + after) / MathF.Max(0.3f, 1 + Vector2.Dot(before, after));
    }

    /// <summary>Cuts a counter-clockwise outline, which may be concave, into triangles by clipping its ears.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(List<Vector2> points)
    {
        List<int> left = [.. Enumerable.Range(0, points.Count)];
        while (left.Count >= 3)
        {
            // If no corner passes, the default of 0 clips the first one, so every round removes a
            // point and the loop ends after Count - 2 triangles.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = Corner(i);
            // An ear turns left by more than the margin, which rules out straight corners, and has
            // no other remaining point inside it or on its border.
            return IsLeftOf(a, b, c, 1e-9f)
                && !left.Any(other =>
                    other != a
                    && other != b
                    && other != c
                    && IsLeftOf(a, b, other, 0)
                    && IsLeftOf(b, c, other, 0)
                    && IsLeftOf(c, a, other, 0)
                );
        }

        bool IsLeftOf(int from, int to, int point, float margin) =>
            Cross(points[to] - points[from], points[point] - points[from]) >= margin;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// Edge i runs from point i to the next. Adding Count lets -1 stand for the edge from the last
    /// point to the first.
    /// </summary>
    private static Vector2 Edge(List<Vector2> points, int i) =>
        points[(i + 1) % points.Count] - points[(i + points.Count) % points.Count];

    /// <summary>
    /// An open line has no edge before its first point or after its last, so 0 leaves the blend in
    /// Rim to the one real edge.
    /// </summary>
    private static float EdgeLength(List<Vector2> points, int i, bool closed) =>
        closed || (i >= 0 && i + 1 < points.Count) ? Edge(points, i).Length() : 0;

    /// <summary>
    /// The normal lies to the right of travel, which is outwards on a counter-clockwise outline and
    /// away from the axis on a profile listed upwards.
    /// </summary>
    private static Vector2 EdgeNormal(List<Vector2> points, int i)
    {
        Vector2 edge = Vector2.Normalize(Edge(points, i));
        return new Vector2(edge.Y, -edge.X);
    }

    private static List<Vector2> WithoutRepeats(ReadOnlySpan<Vector2> line, bool closed)
    {
        // This is a squared distance, so points within about 0.000001 of each other count as one.
        const float same = 1e-12f;
        var points = new List<Vector2>();
        foreach (var point in line)
        {
            if (points.Count == 0 || Vector2.DistanceSquared(point, points[^1]) > same)
                points.Add(point);
        }

        if (closed && Vector2.DistanceSquared(points[0], points[^1]) <= same)
            points.RemoveAt(points.Count - 1);

        return points;
    }
}

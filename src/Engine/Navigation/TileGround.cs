using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Overlay;

namespace Qelvane.Engine;

/// <summary>A tile's floor, which remembers what it last cut out, so that one more obstacle costs one more cut.</summary>
internal sealed class TileGround(Geometry floor)
{
    private Polygon[] cutOut = [];
    private Geometry? rest;

    public Geometry Without(Polygon[] obstacles)
    {
        if (rest == null || !obstacles.Take(cutOut.Length).SequenceEqual(cutOut, ReferenceEqualityComparer.Instance))
            (rest, cutOut) = (floor, []);

        rest = CutOut(rest, obstacles.AsSpan(cutOut.Length));
        cutOut = obstacles;
        return rest;
    }

    /// <summary>
    /// Cuts obstacles that stand apart in one go, for a cut costs much the same however many holes it makes. Those that
    /// overlap go into separate cuts, as one shape may not overlap itself.
    /// </summary>
    private static Geometry CutOut(Geometry ground, ReadOnlySpan<Polygon> obstacles)
    {
        if (obstacles.Length == 1)
            return TileCut.Combine(ground, obstacles[0], SpatialFunction.Difference);

        List<List<Polygon>> apart = [];
        foreach (var obstacle in obstacles)
        {
            var box = obstacle.EnvelopeInternal;
            var group = apart.Find(group => !group.Exists(other => other.EnvelopeInternal.Intersects(box)));
            if (group == null)
                apart.Add(group = []);

            group.Add(obstacle);
        }

        foreach (var group in apart)
        {
            var holes = group.Count == 1 ? group[0] : (Geometry)new MultiPolygon([.. group]);
            ground = TileCut.Combine(ground, holes, SpatialFunction.Difference);
        }

        return ground;
    }
}

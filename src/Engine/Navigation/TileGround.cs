using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Overlay;

namespace Qelvane.Engine;

/// <summary>
/// A tile's floor less what was last cut out of it, so that one more obstacle costs one more cut. It never changes, so
/// that two threads may cut the same tile at once.
/// </summary>
internal sealed class TileGround
{
    private readonly Geometry floor;
    private readonly Polygon[] cutOut;

    public TileGround(Geometry floor)
        : this(floor, [], floor) { }

    private TileGround(Geometry floor, Polygon[] cutOut, Geometry rest) =>
        (this.floor, this.cutOut, Rest) = (floor, cutOut, rest);

    /// <summary>The floor that is left.</summary>
    public Geometry Rest { get; }

    public TileGround Without(Polygon[] obstacles)
    {
        var kept =
            obstacles.Length >= cutOut.Length
            && obstacles.AsSpan(0, cutOut.Length).SequenceEqual(cutOut, ReferenceEqualityComparer.Instance);
        if (kept && obstacles.Length == cutOut.Length)
            return this;

        var (start, done) = kept ? (Rest, cutOut.Length) : (floor, 0);
        return new TileGround(floor, obstacles, CutOut(start, obstacles.AsSpan(done)));
    }

    /// <summary>
    /// Cuts obstacles that stand apart in one go, for a cut costs much the same however many holes it makes. Those that
    /// overlap go into separate cuts, as one shape may not overlap itself.
    /// </summary>
    private static Geometry CutOut(Geometry ground, ReadOnlySpan<Polygon> obstacles)
    {
        if (obstacles.Length == 0)
            return ground;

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

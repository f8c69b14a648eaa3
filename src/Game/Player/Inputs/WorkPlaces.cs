namespace Qelvane.Inputs;

/// <summary>
/// Sits on what a click can hit on a station, and says where Tovra works it: at the first of its places that she can walk
/// to and that is not behind the station, so that she stands in view and never behind what she works.
/// </summary>
public sealed class WorkPlaces : Component
{
    /// <summary>How far from a place, in metres, the floor may be found for it to count as open.</summary>
    private const float OnFloor = 0.35f;

    /// <summary>Places, on the floor round the station, from which she works it, the best first.</summary>
    public List<Transform> places = [];

    /// <summary>The number of first places that are as good as each other; of those that are open she takes the nearest.</summary>
    public int alike = 1;

    private readonly NavPath way = new();

    /// <summary>
    /// The best open place that she can walk to, leaving out those behind the station, as the camera sees it, when there
    /// are others; none when every place is shut.
    /// </summary>
    public Vector3? PlaceFor(Vector3 camera, Vector3 from, int areaMask)
    {
        var middle = Transform.Position.Flat;
        var towardsCamera = (camera - middle).Flat.Normalized;
        Vector3? best = null;
        var (bestRank, bestWalk) = (int.MaxValue, float.PositiveInfinity);
        for (var i = 0; i < places.Count; i++)
        {
            var place = places[i].Position;
            var behind = places.Count > 1 && Vector3.Dot((place - middle).Flat.Normalized, towardsCamera) < -0.1f;
            var rank = (behind ? places.Count : 0) + Math.Max(i, alike - 1);
            if (rank > bestRank)
                continue;

            if (!Navigation.Sample(place, out var floor, OnFloor, areaMask) || !Navigation.FindPath(from, floor, way, areaMask))
                continue;

            if (rank == bestRank && way.Length >= bestWalk)
                continue;

            (best, bestRank, bestWalk) = (floor, rank, way.Length);
        }

        return best;
    }
}

namespace Qelvane.Inputs;

/// <summary>
/// Sits on what a click can hit on a station, and says where Tovra works it: at the first of its places that she can walk
/// to and that is not behind the station, so that she stands in view and never behind what she works.
/// </summary>
public sealed class WorkPlaces : Component
{
    /// <summary>How far from a place, in metres, the floor may be found for it to count as open.</summary>
    private const float OnFloor = 0.35f;

    /// <summary>
    /// How far, in metres, from the sides of what a click can hit on a station she stands at her work there: as far out as
    /// those who stand at a shelf's spots to reach it.
    /// </summary>
    private const float AtWork = 1.2f;

    /// <summary>Places, on the floor round the station, from which she works it, the best first.</summary>
    public List<Transform> places = [];

    /// <summary>The number of first places that are as good as each other; of those that are open she takes the nearest.</summary>
    public int alike = 1;

    /// <summary>
    /// The floor that what a click can hit on the station covers round its middle, in metres: x across it and y from its
    /// front to its back.
    /// </summary>
    public Vector2 footprint;

    /// <summary>The stations in play, which say whether she stands at her work.</summary>
    private static readonly List<WorkPlaces> stations = [];

    /// <summary>Where she was last asked about, in which frame, and whether she stood at her work there.</summary>
    private static (int Frame, Vector3 At, bool IsAtWork) lastAsked = (-1, default, false);

    private readonly NavPath way = new();

    /// <summary>
    /// Whether one who stands at a point stands at her work: beside a station, where a click on it or on the floor before it
    /// sends her, or at one of its places. Asked for her many times a frame as the lines at a busy shop are laid out, so the
    /// answer is kept for the frame and the point.
    /// </summary>
    public static bool IsAtWork(Vector3 at)
    {
        if (lastAsked.Frame == Clock.FrameCount && lastAsked.At == at)
            return lastAsked.IsAtWork;

        var isAtWork = false;
        foreach (var station in stations)
        {
            var local = station.Transform.InverseTransformPoint(at);
            var beyond = Vector2.Max(Vector2.Abs(local.XZ) - station.footprint / 2, Vector2.Zero);
            isAtWork |= beyond.LengthSquared() <= AtWork * AtWork;
            foreach (var place in station.places)
                isAtWork |= Vector2.DistanceSquared(place.Position.XZ, at.XZ) <= OnFloor * OnFloor;
        }

        lastAsked = (Clock.FrameCount, at, isAtWork);
        return isAtWork;
    }

    protected override void Enable() => stations.Add(this);

    protected override void Disable() => stations.Remove(this);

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

namespace Qelvane.Inputs;

/// <summary>
/// Sits on what a click can hit on a station, and says where Tovra works it: at the place that faces the camera most and
/// that she can walk to, so that she stands in view and never behind what she works.
/// </summary>
public sealed class WorkPlaces : Component
{
    /// <summary>How far from a place, in metres, the floor may be found for it to count as open.</summary>
    private const float OnFloor = 0.35f;

    /// <summary>Places, on the floor round the station, from which she works it.</summary>
    public List<Transform> places = [];

    private readonly NavPath way = new();

    /// <summary>
    /// The open place nearest the camera's side that she can walk to, leaving out those behind the station when there are
    /// others; none when every place is shut.
    /// </summary>
    public Vector3? PlaceFor(Vector3 camera, Vector3 from, int areaMask)
    {
        var middle = Transform.Position.Flat;
        var towardsCamera = (camera - middle).Flat.Normalized;
        Vector3? best = null;
        var bestFacing = float.NegativeInfinity;
        foreach (var place in places)
        {
            var facing = Vector3.Dot((place.Position - middle).Flat.Normalized, towardsCamera);
            if ((places.Count > 1 && facing < -0.1f) || facing <= bestFacing)
                continue;

            if (
                !Navigation.Sample(place.Position, out var floor, OnFloor, areaMask)
                || !Navigation.FindPath(from, floor, way, areaMask)
            )
                continue;

            (best, bestFacing) = (floor, facing);
        }

        return best;
    }
}

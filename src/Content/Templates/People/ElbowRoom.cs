namespace Qelvane.Kestomart.Content;

/// <summary>
/// Shifts a figure aside from whoever shares its place, as at a crowded shelf. Only the look moves: the agent above it keeps
/// its spot, so nobody is pushed out of reach of anything.
/// </summary>
public sealed class ElbowRoom : Component
{
    private const float Room = 0.7f;
    private const float FurthestShift = 0.55f;
    private const float Briskness = 6;

    private static readonly List<ElbowRoom> Everyone = [];

    /// <summary>
    /// Where each of <see cref="Everyone"/> would stand, in its order: read once a frame for all, rather than from every figure
    /// by every other, for a thick crowd compares each with each.
    /// </summary>
    private static readonly List<Vector2> places = [];

    /// <summary>Whether somebody has moved, come or gone since <see cref="places"/> was read.</summary>
    private static bool isStale = true;

    /// <summary>Off, others make room for this figure and it stays put.</summary>
    public bool givesWay = true;

    /// <summary>Where the figure would stand by itself, seen from above.</summary>
    private Vector2 place;
    private Vector2 shift;

    protected override void Enable()
    {
        Everyone.Add(this);
        isStale = true;
    }

    protected override void Disable()
    {
        Everyone.Remove(this);
        isStale = true;
    }

    protected override void Update()
    {
        place = Transform.Parent!.Position.XZ;
        isStale = true;
    }

    protected override void LateUpdate()
    {
        if (!givesWay)
            return;

        if (isStale)
            ReadPlaces();

        var wanted = Vector2.Zero;
        for (var i = 0; i < places.Count; i++)
        {
            var apart = place - places[i];
            var other = Everyone[i];
            if (apart.LengthSquared() >= Room * Room || other == this)
                continue;

            // Two on the very same spot part sideways, the later one to the right.
            var away = apart.Length() > 0.05f ? apart.Normalized : Vector2.UnitX * Math.Sign(Owner.Id - other.Owner.Id);
            wanted += away * (Room - apart.Length()) * (other.givesWay ? 0.5f : 1);
        }

        shift = Maths.Lerp(shift, wanted.ClampLength(FurthestShift), Briskness * Clock.Delta);
        Transform.LocalPosition = Transform.Parent!.InverseTransformDirection(shift.OnGround);
    }

    private static void ReadPlaces()
    {
        places.Clear();
        foreach (var one in Everyone)
            places.Add(one.place);

        isStale = false;
    }
}

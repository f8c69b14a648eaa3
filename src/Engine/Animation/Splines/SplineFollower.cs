namespace Qelvane.Engine;

/// <summary>Carries its object along a spline at a steady speed.</summary>
public sealed class SplineFollower : Component
{
    public Spline? Spline { get; set; }

    /// <summary>World units a second.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Where the object is on the spline, from 0 to 1.</summary>
    public float Position { get; set; }

    /// <summary>What happens at the end: stop there, start over, or turn back.</summary>
    public SplineEnd AtEnd { get; set; } = SplineEnd.Loop;

    /// <summary>Turns the object the way it travels.</summary>
    public bool FacesForward { get; set; } = true;

    /// <summary>Travels from 1 towards 0.</summary>
    public bool Backwards { get; set; }

    protected override void Enable() => Travel(0);

    protected override void Update() => Travel(Speed * Clock.Delta);

    private void Travel(float distance)
    {
        if (Spline == null)
            return;

        var heading = Spline.Tangent(Position) * (Backwards ? -1 : 1);
        var pace = heading.Length();
        if (pace > 0)
            Position += (Backwards ? -distance : distance) / pace;

        if (Position is < 0 or > 1)
        {
            Backwards ^= AtEnd == SplineEnd.PingPong;
            Position = AtEnd == SplineEnd.Loop ? Position - MathF.Floor(Position) : Math.Clamp(Position, 0, 1);
        }

        Transform.Position = Spline.Interpolate(Position);
        if (FacesForward && pace > 0)
            Transform.Rotation = Quaternion.LookAlong(heading);
    }
}

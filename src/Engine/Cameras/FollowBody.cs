namespace Qelvane.Engine;

/// <summary>How a <see cref="VirtualCamera"/> trails its follow target.</summary>
public sealed class FollowBody
{
    /// <summary>From the target to the camera, along the world's axes.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>For each world axis, the seconds in which the camera makes up 99% of its lag; 0 is rigid.</summary>
    public Vector3 Damping { get; set; }

    internal Vector3 Approach(Vector3 from, Vector3 target, float seconds)
    {
        var left = new Vector3(LagLeft(Damping.X, seconds), LagLeft(Damping.Y, seconds), LagLeft(Damping.Z, seconds));
        return target + Offset + (from - target - Offset) * left;
    }

    private static float LagLeft(float damping, float seconds) => damping > 0 ? MathF.Pow(0.01f, seconds / damping) : 0;
}

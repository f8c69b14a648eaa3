namespace Qelvane.Engine;

/// <summary>What a <see cref="SplineFollower"/> does at the end of its spline.</summary>
public enum SplineEnd
{
    Clamp,
    Loop,
    PingPong,
}

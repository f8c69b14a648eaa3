namespace Qelvane.Engine;

/// <summary>A half-line; its direction is normalised on construction.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    public Vector3 Direction { get; } = direction.Normalized;
}

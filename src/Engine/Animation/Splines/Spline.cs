namespace Qelvane.Engine;

/// <summary>A line through transforms. Its fraction runs from 0 to 1, and every segment takes an equal share of that.</summary>
public sealed class Spline : Component
{
    private const int StepsPerSegment = 12;

    public List<Transform> ControlPoints { get; init; } = [];

    public int SegmentCount => Math.Max(0, ControlPoints.Count - 1);

    /// <summary>The length in world units, measured anew on every call.</summary>
    public float Length
    {
        get
        {
            var steps = SegmentCount * StepsPerSegment;
            var length = 0f;
            for (var i = 0; i < steps; i++)
                length += Vector3.Distance(Interpolate((float)i / steps), Interpolate((i + 1f) / steps));

            return length;
        }
    }

    /// <summary>Appends a control point as a new child.</summary>
    public Transform AddPoint(Vector3 localPosition)
    {
        var point = Owner.Child($"Point {ControlPoints.Count}").Transform;
        point.LocalPosition = localPosition;
        ControlPoints.Add(point);
        return point;
    }

    /// <summary>The world position at a fraction, which is clamped.</summary>
    public Vector3 Interpolate(float fraction)
    {
        if (SegmentCount == 0)
            return ControlPoints.Count == 0 ? Transform.Position : ControlPoints[0].Position;

        var along = Math.Clamp(fraction, 0, 1) * SegmentCount;
        var segment = Math.Min((int)along, SegmentCount - 1);
        var t = along - segment;
        var (from, to) = (Point(segment), Point(segment + 1));
        var leaving = (to - Point(segment - 1)) / 2;
        var arriving = (Point(segment + 2) - from) / 2;
        return from + (to - from) * (t * t * (3 - 2 * t)) + (leaving * (1 - t) - arriving * t) * (t * (1 - t));
    }

    /// <summary>The direction of travel at a fraction; its length is the world distance per unit of fraction there.</summary>
    public Vector3 Tangent(float fraction)
    {
        const float Nudge = 0.001f;
        var from = Math.Clamp(fraction - Nudge, 0, 1 - 2 * Nudge);
        return (Interpolate(from + 2 * Nudge) - Interpolate(from)) / (2 * Nudge);
    }

    /// <summary>The line continues straight past its ends, so evenly spaced points give an even pace.</summary>
    private Vector3 Point(int index)
    {
        var count = ControlPoints.Count;
        if (index < 0)
            return 2 * Point(0) - Point(1);

        return index < count ? ControlPoints[index].Position : 2 * Point(count - 1) - Point(count - 2);
    }
}

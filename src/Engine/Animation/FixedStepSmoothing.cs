namespace Qelvane.Engine;

/// <summary>
/// Keeps its object up to one physics step behind a parent that is moved in physics steps, so that it glides at any frame
/// rate. What moves the parent once a frame passes through unchanged.
/// </summary>
public sealed class FixedStepSmoothing : Component
{
    /// <summary>A longer stride is a jump, and is not smoothed.</summary>
    private const float LongestStride = 1;

    private Vector3 lastFramePosition;
    private Vector3 stride;
    private int steps;

    private Vector3 ParentPosition => Transform.Parent!.Position;

    protected override void Enable() => lastFramePosition = ParentPosition;

    protected override void FixedUpdate() => steps++;

    protected override void Update()
    {
        if (steps > 0)
            stride = (ParentPosition - lastFramePosition) / steps;

        steps = 0;
        var lag = stride.Length() > LongestStride ? Vector3.Zero : stride * (1 - Clock.FixedStepFraction);
        Transform.LocalPosition = Transform.Parent!.InverseTransformDirection(-lag);
    }

    protected override void LateUpdate() => lastFramePosition = ParentPosition;
}

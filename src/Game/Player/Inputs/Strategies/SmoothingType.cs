namespace Qelvane.Inputs;

/// <summary>How a joystick's centre drifts after the finger.</summary>
public enum SmoothingType
{
    None,
    Lerp,
    SmoothStep,
}

public static class SmoothingTypeExtensions
{
    /// <summary>How far a joystick's centre follows the finger in one step. False below the threshold on both axes.</summary>
    /// <param name="deflection">The finger's offset from the centre, which an unsmoothed centre follows by <paramref name="share"/>.</param>
    /// <param name="target">What a smoothed centre covers part of the way to, by its curve at <paramref name="t"/>.</param>
    /// <param name="gain">Scales the step on each axis.</param>
    public static bool TryDrift(
        this SmoothingType smoothing,
        Vector2 deflection,
        Vector2 target,
        float threshold,
        Vector2 gain,
        float share,
        float t,
        out Vector2 drift
    )
    {
        drift = Vector2.Zero;
        if (Vector2.LessThanAll(Vector2.Abs(deflection), new Vector2(threshold)))
            return false;

        drift = gain * (smoothing == SmoothingType.None ? deflection * share : target * smoothing.Fraction(t));
        return true;
    }

    private static float Fraction(this SmoothingType smoothing, float t) =>
        smoothing == SmoothingType.SmoothStep ? Maths.SmoothStep(0, 1, t) : Maths.Clamp01(t);
}

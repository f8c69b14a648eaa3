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
    /// <summary>The part of the way to its target that a smoothed centre covers.</summary>
    public static float Fraction(this SmoothingType smoothing, float t) =>
        smoothing == SmoothingType.SmoothStep ? Maths.SmoothStep(0, 1, t) : Maths.Clamp01(t);
}

namespace Qelvane.Engine;

/// <summary>How a change speeds up (In) and slows down (Out).</summary>
public enum Ease
{
    Linear,
    OutQuad,
    OutCubic,
    InOutSine,
    InBack,
    OutBack,
}

/// <summary>The formulas behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Turns the fraction of time that has passed into the fraction of the change; exact at 0 and 1.</summary>
    public static float Apply(this Ease ease, float t)
    {
        if (t <= 0 || t >= 1)
            return Math.Clamp(t, 0, 1);

        var rest = 1 - t;
        return ease switch
        {
            Ease.OutQuad => 1 - rest * rest,
            Ease.OutCubic => 1 - rest * rest * rest,
            Ease.InOutSine => 0.5f - 0.5f * MathF.Cos(t * MathF.PI),
            Ease.InBack => Back(t),
            Ease.OutBack => 1 - Back(rest),
            _ => t,
        };
    }

    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);
}

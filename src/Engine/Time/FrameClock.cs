namespace Qelvane.Engine;

/// <summary>The state behind <see cref="Clock"/>. Sums are kept in doubles, so that hours of play do not drift.</summary>
internal sealed class FrameClock
{
    private const float ShortestFrame = 0.0001f;
    private const float LongestFrame = 0.25f;

    private double unstepped;

    public double Time { get; private set; }

    public double UnscaledTime { get; private set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; } = Clock.FixedStep;

    public float Scale { get; set; } = 1;

    public int FrameCount { get; private set; }

    public bool InFixedStep { get; private set; }

    public float StepFraction => (float)(unstepped / Clock.FixedStep);

    public void Advance(float realSeconds)
    {
        FrameCount++;
        UnscaledDelta = Math.Clamp(realSeconds, ShortestFrame, LongestFrame);
        UnscaledTime += UnscaledDelta;
        Delta = UnscaledDelta * Scale;
        Time += Delta;
        unstepped += Delta;
    }

    /// <summary>Enters the next physics step if one is due, and otherwise leaves the last.</summary>
    public bool NextFixedStep()
    {
        InFixedStep = unstepped >= Clock.FixedStep;
        if (InFixedStep)
            unstepped -= Clock.FixedStep;

        return InFixedStep;
    }
}

namespace Qelvane.Utils.FPS;

/// <summary>Shows the frame rate: now, on average, and over the slowest tenth and hundredth of all frames seen.</summary>
public sealed class FPSDisplay : Component
{
    /// <summary>Shows the current rate.</summary>
    public required Label fpsValue;

    /// <summary>Shows the rate over all the frames seen.</summary>
    public required Label averageValue;

    /// <summary>Shows the rate over the slowest tenth of the frames.</summary>
    public required Label tenPercentValue;

    /// <summary>Shows the rate over the slowest hundredth of the frames.</summary>
    public required Label onePercentValue;

    public float initializationIgnoreTime = 1;
    public float updateFPSInterval = 0.25f;
    public float updateLowerValuesInterval = 1;

    private readonly List<float> allFrameTimes = new(4096);
    private float lastLowerValuesUpdate;
    private float lastFpsUpdate;

    protected override void Update()
    {
        if (Clock.Time < initializationIgnoreTime)
            return;

        if (Clock.UnscaledTime > lastFpsUpdate + updateFPSInterval)
        {
            lastFpsUpdate = Clock.UnscaledTime;
            fpsValue.Text = FrameRateMeter.Format(1 / Clock.UnscaledDelta);
        }

        allFrameTimes.Add(Clock.UnscaledDelta);
        if (Clock.UnscaledTime > lastLowerValuesUpdate + updateLowerValuesInterval)
        {
            lastLowerValuesUpdate = Clock.UnscaledTime;
            allFrameTimes.Sort(static (a, b) => b.CompareTo(a));
            averageValue.Text = RateOfSlowest(oneIn: 1);
            tenPercentValue.Text = RateOfSlowest(oneIn: 10);
            onePercentValue.Text = RateOfSlowest(oneIn: 100);
        }
    }

    private string RateOfSlowest(int oneIn) =>
        FrameRateMeter.Format(1 / allFrameTimes.Take((allFrameTimes.Count + oneIn - 1) / oneIn).Average());
}

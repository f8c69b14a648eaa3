/*
 * Feeds each frame after the ignored start to a meter and copies its rates to whichever labels are
 * set; a loaded scene restarts the average.
 */
namespace Qelvane.Tervalworks.DebugOptions;

/// <summary>An older display of the current and the average frame rate.</summary>
public sealed class FPSDisplay : Component
{
    public Label? fpsValue;
    public Label? averageValue;
    public Label? uiText;
    public float initializationIgnoreTime = 1;
    public float updateFPSInterval = 0.25f;
    public int limitForAverage = 512;

    private readonly FrameRateMeter meter = new();

    protected override void Wake() => Scenes.OnLoaded += meter.StartOver;

    protected override void Update()
    {
        if (Clock.Time < initializationIgnoreTime)
            return;

        // Measure returns true only on a refresh, so this label changes at intervals, yet every
        // measured frame still counts towards the average.
        if (meter.Measure(updateFPSInterval, limitForAverage))
            fpsValue?.Text = FrameRateMeter.Format(meter.Current);

        averageValue?.Text = FrameRateMeter.Format(meter.Average);
    }

    protected override void LateUpdate() => uiText?.Text = meter.Summary("\n");

    protected override void Destroyed() => Scenes.OnLoaded -= meter.StartOver;
}

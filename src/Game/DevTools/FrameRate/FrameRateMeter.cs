using System.Globalization;

namespace Qelvane.Utils.FPS;

/// <summary>The current frame rate, refreshed at intervals, and the average over the most recent frames.</summary>
internal sealed class FrameRateMeter
{
    private readonly Queue<float> allFrameTimes = new();
    private double sum;
    private float lastFpsUpdate;

    public float Current { get; private set; }

    public float Average { get; private set; }

    public static string Format(float rate) => rate.ToString("00.0", CultureInfo.CurrentCulture);

    /// <summary>Counts this frame, and tells whether the current rate was refreshed.</summary>
    public bool Measure(float refreshInterval, int limitForAverage)
    {
        var rate = 1 / Clock.UnscaledDelta;
        allFrameTimes.Enqueue(rate);
        sum += rate;
        while (allFrameTimes.Count > limitForAverage)
            sum -= allFrameTimes.Dequeue();

        Average = (float)(sum / allFrameTimes.Count);
        if (Clock.UnscaledTime <= lastFpsUpdate + refreshInterval)
            return false;

        lastFpsUpdate = Clock.UnscaledTime;
        Current = rate;
        return true;
    }

    public void StartOver(Scene loaded)
    {
        allFrameTimes.Clear();
        sum = 0;
    }

    public string Summary(string separator) =>
        $"FPS: {Format(Current)}{separator}AVG: {Format(Average)}{separator}V {App.Version}";
}

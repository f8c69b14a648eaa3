using System.Globalization;

namespace Qelvane.KPI;

/// <summary>Turns a number into the text of its bucket, so that events report ranges instead of raw values.</summary>
public sealed class MilestoneFormatter : DataAsset
{
    /// <summary>
    /// The bounds of the buckets, ascending, in the unit of the value sorted into them: minutes of play or coins.
    /// </summary>
    public float[] Thresholds = [];

    public string Prefix = "";

    /// <summary>Goes between the bounds. When empty, only the lower bound is written.</summary>
    public string Separator = "to";

    /// <summary>Written after each bucket's bounds.</summary>
    public string Suffix = "";

    /// <summary>The number format of the bounds, as for float.ToString.</summary>
    public string DigitStyle = "0.000";

    /// <summary>Follows the highest bound for values beyond it.</summary>
    public string ThresholdCeilBrokeSufix = "more";

    /// <summary>The value that <see cref="TestInput"/> formats.</summary>
    public float input;

    public bool HasReachedMilestone(float value) => Thresholds.Any(threshold => value >= threshold);

    public string Format(float value)
    {
        for (var i = 0; i + 1 < Thresholds.Length; i++)
        {
            if (Thresholds[i] <= value && value < Thresholds[i + 1])
                return MilestoneOutputVerification(i);
        }

        return Thresholds is [.., var highest] && value >= highest
            ? Bound(highest) + Suffix + ThresholdCeilBrokeSufix
            : "NoFormatedString";
    }

    /// <summary>The text of bucket i.</summary>
    public string MilestoneOutputVerification(int i) =>
        Prefix + Bound(Thresholds[i]) + (Separator.Length == 0 ? "" : Separator + Bound(Thresholds[i + 1])) + Suffix;

    public void TestInput() => QelDebug.Log($"Input: {input}\nOutput: {Format(input)}");

    private string Bound(float threshold) => threshold.ToString(DigitStyle, CultureInfo.InvariantCulture);
}

using System.Globalization;

namespace Qelvane.Utils;

/// <summary>Animations of a text label.</summary>
public static class QelRichTextExtensions
{
    /// <summary>Counts the shown integer from one value to another in game time.</summary>
    public static IEnumerator<Wait> AnimateValueChange(this Label text, int oldValue, int newValue, float duration)
    {
        var start = Clock.Time;
        while (duration > 0 && Clock.Time <= start + duration)
        {
            var shown = ((float)newValue - oldValue) * Maths.Clamp01((Clock.Time - start) / duration) + oldValue;
            text.Text = ((int)MathF.Round(shown)).ToString(CultureInfo.CurrentCulture);
            yield return Wait.Frame;
        }

        text.Text = newValue.ToString(CultureInfo.CurrentCulture);
    }
}

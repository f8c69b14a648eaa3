/*
 * Writes the timer into the label as TimerManager reports changes, and rewrites the text when the
 * whole second differs from shownSeconds.
 */
namespace Qelvane.Kestomart.UI;

/// <summary>Shows the phase timer as minutes and seconds.</summary>
public sealed class UITimerText : ShowHideChildren
{
    public required Label timerText;

    private int? shownSeconds;

    public void OnTimerChanged(float newTime, float timeChange)
    {
        // The fraction is cut off, so 125.7 becomes 125 and reads 02:05; a change to 125.2 writes
        // nothing.
        var seconds = (int)newTime;
        if (seconds != shownSeconds)
            timerText.Text = $"{seconds / 60 % 60:D2}:{seconds % 60:D2}";

        shownSeconds = seconds;
    }

    protected override void Wake()
    {
        // Fills the label at once instead of waiting for the next change.
        OnTimerChanged(TimerManager.Timer, 0);
        TimerManager.OnTimerChanged += OnTimerChanged;
    }

    protected override void Destroyed() => TimerManager.OnTimerChanged -= OnTimerChanged;
}

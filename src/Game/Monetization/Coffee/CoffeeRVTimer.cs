/*
 * Shows a countdown when either kind of coffee starts its boost and hides it when that boost ends.
 * The boost events carry the duration, which drives this display's own countdown; LateUpdate
 * copies its remaining time into the label.
 */
namespace Qelvane.Kestomart.Coffee;

/// <summary>Shows how long the coffee boost will last.</summary>
public sealed class CoffeeRVTimer : ShowHideChildren
{
    /// <summary>Shows the time left.</summary>
    public required Label timerText;

    /// <summary>The display's own countdown. It must not play on start.</summary>
    public required CooldownTimerBehaviour cooldownTimerBehaviour;

    /// <summary>
    /// Starts at -1, which no remaining time matches, so the first running frame writes the label.
    /// </summary>
    private int shownSeconds = -1;

    /// <summary>
    /// Drops fractions and pads both parts: 125.9 becomes 125, then 2 minutes and 5 seconds, shown
    /// as 02:05.
    /// </summary>
    public static string FormatTime(float time) => $"{(int)time / 60:00}:{(int)time % 60:00}";

    public void ShowTimer(float duration)
    {
        cooldownTimerBehaviour.Play(duration);
        Show();
    }

    public void HideTimer()
    {
        cooldownTimerBehaviour.Stop();
        Hide();
    }

    protected override void Wake()
    {
        CoffeeRVBehaviour.OnGetCoffeeRv += ShowTimer;
        CoffeeRVBehaviour.OnCoffeeRvEnded += HideTimer;
        CoffeeConsumableRVBehaviour.OnGetCoffeeRv += ShowTimer;
        CoffeeConsumableRVBehaviour.OnCoffeeRvEnded += HideTimer;
        Hide();
    }

    protected override void LateUpdate()
    {
        var seconds = (int)cooldownTimerBehaviour.remainingTime;
        // Rewrites the text only when the whole second changes, not on each frame.
        if (!cooldownTimerBehaviour.IsPlaying || seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        timerText.Text = FormatTime(seconds);
    }

    protected override void Destroyed()
    {
        CoffeeRVBehaviour.OnGetCoffeeRv -= ShowTimer;
        CoffeeRVBehaviour.OnCoffeeRvEnded -= HideTimer;
        CoffeeConsumableRVBehaviour.OnGetCoffeeRv -= ShowTimer;
        CoffeeConsumableRVBehaviour.OnCoffeeRvEnded -= HideTimer;
    }
}

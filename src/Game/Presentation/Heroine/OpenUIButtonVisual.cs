/*
 * Turns reports about buyable upgrades into timed nudges and thoughts. Events from
 * OpenUINotifications fill in the rows and the notification flag and switch the cycle on or off,
 * while the upgrade screen's events pause and resume the timer. Update counts game time during a
 * cycle and, once the cooldown is passed, starts the nudge routines and Announce, which hands the
 * remembered rows to listeners such as PlayerBalloonVisual. ShowNotification starts the same
 * nudges without waiting for the cooldown.
 */
namespace Qelvane.Kestomart.Visual;

/// <summary>
/// While upgrades can be bought, nudges the button that opens them every so often, and has Tovra think of them.
/// </summary>
public sealed class OpenUIButtonVisual : AnimatorVisualBase
{
    /// <summary>Nudges the button.</summary>
    public required Animator notificationAnimator;

    /// <summary>Seconds from the end of a cycle to the button's own nudge.</summary>
    public float delayToStartSizeUpAnimation = 2;

    /// <summary>Game seconds between two nudges while upgrades are needed to progress.</summary>
    public float hasNotificationAnimationCooldown = 30;

    /// <summary>Seconds from the button's nudge to the badge's.</summary>
    public float delayToStartNotificationAnimation = 1.5f;

    /// <summary>Seconds from the badge's nudge to the thought.</summary>
    public float waitToSpawnThoughtBubble = 2;

    /// <summary>Game seconds between two nudges otherwise.</summary>
    public float noNotificationAnimationCooldown = 30;

    /// <summary>There are no cycles until this is done.</summary>
    public required Tutorial mainTutorial;

    public GameEvent? onProgressionNotification;
    public GameEvent? onPlayerUpgradeNotification;
    public GameEvent? onHelperUpgradeNotification;

    public static event Action<List<UIUpgradeRow>?, bool>? OnCycleOfFoundUpgrade;

    private float actualDelayToStartNotificationAnimation;
    private float timer;
    private bool isInCycle;
    private bool isShowingNotification;
    private bool isTimerPaused;
    private List<UIUpgradeRow>? rows;

    /// <summary>
    /// One event at most is raised, by priority: progression first, then Tovra if even one row is
    /// hers, then the helpers. With one Player row among three Helper rows, only
    /// onPlayerUpgradeNotification is raised. Null or empty rows raise nothing.
    /// </summary>
    public void RaiseBubbleEvents(List<UIUpgradeRow>? rows, bool isShowingNotification)
    {
        if (rows is not { Count: > 0 })
            return;

        if (isShowingNotification)
            onProgressionNotification?.Raise();
        else if (rows.Exists(row => row.UpgradeInThisRow?.UpgradeType == MarketUpgrade.UpgradeTypes.Player))
            onPlayerUpgradeNotification?.Raise();
        else
            onHelperUpgradeNotification?.Raise();
    }

    protected override void Wake()
    {
        base.Wake();
        // Both nudges are started together, so the badge's wait has to include the button's: 2 +
        // 1.5 = 3.5 seconds by default. It is worked out once, so later changes to the two delays
        // don't reach it.
        actualDelayToStartNotificationAnimation = delayToStartSizeUpAnimation + delayToStartNotificationAnimation;
        OpenUINotifications.OnCheckedUpgradesForProgression += ShowNotification;
        OpenUINotifications.OnCheckIfCanBuyUpgrades += RememberRows;
        OpenUINotifications.OnFoundBuyableUpgrade += StartCycle;
        OpenUINotifications.OnNoBuyableUpgrades += EndCycle;
        UIUpgradeScreen.OnAnyUpgradeScreenOpened += PauseTimer;
        UIUpgradeScreen.OnAnyUpgradeScreenClosed += ResumeTimer;
    }

    protected override void Update()
    {
        if (!isInCycle || !mainTutorial.IsDone)
            return;

        if (!isTimerPaused)
            timer += Clock.Delta;

        // The flag is read on each frame, so a change in the middle of a cycle applies the other
        // cooldown to the time already counted.
        if (timer <= (isShowingNotification ? hasNotificationAnimationCooldown : noNotificationAnimationCooldown))
            return;

        if (isShowingNotification)
        {
            NudgeButtonAndBadge();
        }
        else
        {
            // Here the thought comes at once and the nudge follows; with a notification, the
            // thought comes last.
            Announce();
            StartRoutine(Nudge(Animator, delayToStartSizeUpAnimation));
        }

        timer = 0;
    }

    protected override void Disable()
    {
        StopAllRoutines();
        // A routine stopped between its two SetBool calls would leave "Attention" on, so both
        // switches are cleared by hand.
        Animator.SetBool(AttentionHash, false);
        notificationAnimator.SetBool(AttentionHash, false);
    }

    protected override void Destroyed()
    {
        OpenUINotifications.OnCheckedUpgradesForProgression -= ShowNotification;
        OpenUINotifications.OnCheckIfCanBuyUpgrades -= RememberRows;
        OpenUINotifications.OnFoundBuyableUpgrade -= StartCycle;
        OpenUINotifications.OnNoBuyableUpgrades -= EndCycle;
        UIUpgradeScreen.OnAnyUpgradeScreenOpened -= PauseTimer;
        UIUpgradeScreen.OnAnyUpgradeScreenClosed -= ResumeTimer;
    }

    /// <summary>Holds "Attention" for one frame, which is enough to start its clip.</summary>
    private static IEnumerator<Wait> Nudge(Animator target, float delay)
    {
        yield return Wait.Seconds(delay);
        target.SetBool(AttentionHash, true);
        yield return Wait.Frame;
        target.SetBool(AttentionHash, false);
    }

    private void NudgeButtonAndBadge()
    {
        StartRoutine(Nudge(Animator, delayToStartSizeUpAnimation));
        StartRoutine(Nudge(notificationAnimator, actualDelayToStartNotificationAnimation));
        // By default this is 3.5 + 2 = 5.5 seconds after the start. Announce reads the fields only
        // then, so it passes on the rows as they are at that moment.
        this.DoAfterTime(actualDelayToStartNotificationAnimation + waitToSpawnThoughtBubble, Announce);
    }

    private void Announce()
    {
        OnCycleOfFoundUpgrade?.Invoke(rows, isShowingNotification);
        RaiseBubbleEvents(rows, isShowingNotification);
    }

    private void ShowNotification(bool needsUpgrades)
    {
        if (!needsUpgrades)
            return;

        // Restarting the count keeps Update from repeating the nudge shortly after this one.
        timer = 0;
        // Routines need an active object; on an inactive one only the timer is reset.
        if (Owner.ActiveInHierarchy)
            NudgeButtonAndBadge();
    }

    private void RememberRows(List<UIUpgradeRow> buyable, bool showsNotification) =>
        (rows, isShowingNotification) = (buyable, showsNotification);

    private void StartCycle()
    {
        // A find during a running cycle must not reset the timer, or frequent checks would keep
        // the nudge from ever coming due.
        if (!isInCycle)
            (timer, isInCycle) = (0, true);
    }

    private void EndCycle() => isInCycle = false;

    private void PauseTimer(UIUpgradeScreen screen) => isTimerPaused = true;

    private void ResumeTimer(UIUpgradeScreen screen, bool closedByLevelUp)
    {
        isTimerPaused = false;
        // Without a notification the full cooldown starts again after the screen closes; with one,
        // the count goes on from where it was paused.
        if (!isShowingNotification)
            timer = 0;
    }
}

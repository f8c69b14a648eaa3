namespace Qelvane.Kestomart.UI;

/// <summary>Waits for the player's first touch in a market, and resumes the game with it.</summary>
public sealed class TapToPlay : ShowHideChildren
{
    /// <summary>The input record.</summary>
    public required InputData inputInteraction;

    /// <summary>Once the tutorial has started, a touch counts as it begins instead of as it ends.</summary>
    public bool tapsOnTouchDown = true;

    /// <summary>The main tutorial.</summary>
    public required Tutorial tutorial;

    public bool unpausesGame = true;

    /// <summary>In game time, so it needs a pause that leaves the time scale alone.</summary>
    public float delayUnpauseForSeconds;

    public static event Action? OnTapToPlay;

    /// <summary>Raised when the game resumes after the tap.</summary>
    public static event Action? OnTapToPlayDelayed;

    private bool waitingForTap;

    public override void Show()
    {
        waitingForTap = true;
        base.Show();
    }

    public override void Hide()
    {
        waitingForTap = false;
        base.Hide();
    }

    public void HandleDownTap()
    {
        if (tutorial.IsStarted && tapsOnTouchDown)
            HandleTap();
    }

    public void HandleTap()
    {
        // A touch on a dialog is not meant for the market behind it.
        if (!waitingForTap || MapManager.IsOnMapScene || UiEvents.HasModal)
            return;

        waitingForTap = false;
        if (unpausesGame && delayUnpauseForSeconds > 0)
            this.DoAfterTime(delayUnpauseForSeconds, Unpause);
        else if (unpausesGame)
            Unpause();

        OnTapToPlay?.Invoke();
        Hide();
    }

    protected override void Wake()
    {
        Show();
        inputInteraction.OnInputStarted += HandleDownTap;
        inputInteraction.OnInputEnded += HandleTap;
    }

    protected override void Disable() => StopAllRoutines();

    protected override void Destroyed()
    {
        inputInteraction.OnInputStarted -= HandleDownTap;
        inputInteraction.OnInputEnded -= HandleTap;
    }

    private static void Unpause()
    {
        StateMachineAnchor.Active<ResumeState>();
        OnTapToPlayDelayed?.Invoke();
    }
}

namespace Qelvane.Kestomart.Tutorials;

/// <summary>Passes its step when an upgrade rises or, if asked, when the upgrade screen closes.</summary>
public sealed class UpgradeStepBehaviour : ListeningStepBehaviour
{
    /// <summary>The upgrade.</summary>
    public Upgrade? upgrade;

    /// <summary>Closing the upgrade screen ends the lesson, bought or not.</summary>
    public bool closingUpgradeScreenEndsTutorial;

    public static event Action? OnStartNewUpgradeTutorial;
    public static event Action? OnEndedNewUpgradeTutorial;

    protected override void Wake()
    {
        base.Wake();
        if (step.IsActive)
            StartStep();
    }

    protected override void Listen()
    {
        if (closingUpgradeScreenEndsTutorial)
            UIUpgradeScreen.OnAnyUpgradeScreenClosed += ScreenClosed;

        upgrade?.OnUpdateLevel += LevelChanged;
        OnStartNewUpgradeTutorial?.Invoke();
    }

    protected override void StopListening()
    {
        UIUpgradeScreen.OnAnyUpgradeScreenClosed -= ScreenClosed;
        upgrade?.OnUpdateLevel -= LevelChanged;
    }

    protected override void EndStep()
    {
        base.EndStep();
        OnEndedNewUpgradeTutorial?.Invoke();
    }

    private void ScreenClosed(UIUpgradeScreen screen, bool closedByLevelUp) => Next();

    private void LevelChanged(int oldValue, int newValue)
    {
        if (oldValue < newValue)
            Next();
    }
}

/*
 * Chooses the scene event by whether the row's upgrade is maxed out when the bar reports. Without
 * an upgrade row the base wake is skipped, so Fill stays null and no bar event is relayed.
 */
namespace Qelvane.Kestomart.UtillityComponents;

/// <summary>Turns the events of an upgrade row's bar into scene events, telling milestones from ordinary levels.</summary>
public sealed class LinearFillUpgradeEvents : LinearFillRelay
{
    public SceneEvent OnReachedAnyMilestone = new();
    public SceneEvent OnReachedLastMilestone = new();

    private UIUpgradeRow? upgradeRow;

    private bool IsMaxedOut => upgradeRow?.upgradeInThisRow?.Upgrade is { IsMaxedOut: true };

    private bool UsePhantom => Fill is { UsePhantom: true };

    protected override void Wake()
    {
        upgradeRow = Get<UIUpgradeRow>();
        if (upgradeRow != null)
            base.Wake();
    }

    protected override void Start()
    {
        if (IsMaxedOut)
            OnReachedLastMilestone.Invoke();
    }

    /// <summary>
    /// With a phantom in use, its finish announces the last milestone and this one stays ordinary,
    /// so one rise does not announce it twice.
    /// </summary>
    protected override void FillFinished() => (!UsePhantom && IsMaxedOut ? OnReachedLastMilestone : OnFillImageFinished).Invoke();

    protected override void PhantomFinished() =>
        (UsePhantom && IsMaxedOut ? OnReachedLastMilestone : OnPhantomFillFinished).Invoke();

    protected override void DrainStarted() => OnReachedAnyMilestone.Invoke();
}

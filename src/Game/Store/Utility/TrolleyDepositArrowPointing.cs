/*
 * Follows one trolley at a time: its being parented to the player aims the arrow, and its being
 * sent to the deposit clears it.
 */
namespace Qelvane.Kestomart.UtilityComponents;

/// <summary>Aims the tutorial arrow at the deposit while the player pushes a trolley.</summary>
public sealed class TrolleyDepositArrowPointing : Component
{
    public required TutorialPointingArrow tutorialPointingArrow;

    private Trolley? currentTrolley;

    public void SetArrowTarget(Trolley trolley)
    {
        Watch(trolley);
        // Without a deposit the trolley is still watched, but the arrow keeps whatever target it
        // had.
        if (TrolleyDeposit.Center is { } deposit)
            tutorialPointingArrow.SetTarget(deposit);
    }

    public void RemoveArrowTarget()
    {
        Watch(null);
        tutorialPointingArrow.RemoveTarget();
    }

    protected override void Wake() => Trolley.OnAnyParentedPlayer += SetArrowTarget;

    protected override void Destroyed()
    {
        Trolley.OnAnyParentedPlayer -= SetArrowTarget;
        Watch(null);
    }

    private void Watch(Trolley? trolley)
    {
        // Letting go of the old trolley first means that picking up the same one twice leaves a
        // single subscription.
        currentTrolley?.OnSentToDeposit -= RemoveArrowTarget;
        currentTrolley = trolley;
        currentTrolley?.OnSentToDeposit += RemoveArrowTarget;
    }
}

/*
 * The arrow is driven in one of two ways, chosen once in Wake. Either the balloon's spawn and
 * despawn events set and clear the target directly, or SetTarget toggles it and the market's
 * opening clears it. hasTargeted records only the toggle; the balloon handlers neither read nor
 * change it.
 */
namespace Qelvane.Kestomart.UtilityComponents;

/// <summary>Aims the tutorial arrow at the place where the market is opened.</summary>
public sealed class ClosedMarketArrowPointing : Component
{
    /// <summary>Point for as long as the player's hint balloon shows; otherwise until the market opens.</summary>
    public bool accompanyHintsBalloonTime;

    public PlayerBalloonVisual? playerBalloonVisual;
    public required TutorialPointingArrow tutorialPointingArrow;
    public required Transform point;

    private bool hasTargeted;

    public void SetArrowTarget() => tutorialPointingArrow.SetTarget(point);

    public void RemoveArrowTarget() => tutorialPointingArrow.RemoveTarget();

    /// <summary>Starts pointing, or stops when it already does.</summary>
    public void SetTarget()
    {
        hasTargeted = !hasTargeted;
        if (hasTargeted)
            SetArrowTarget();
        else
            RemoveArrowTarget();

        // In a market that is already open this takes the arrow away again at once, without
        // waiting for a phase event.
        FollowCurrentPhase();
    }

    public void OnMarketChange(EMarketPhase phase)
    {
        // Without the flag, an opening market would clear a target that SetTarget never set.
        if (phase == EMarketPhase.Open && hasTargeted)
            RemoveArrowTarget();
    }

    protected override void Wake()
    {
        if (accompanyHintsBalloonTime)
        {
            playerBalloonVisual?.OnHintBalloonSpawned += SetArrowTarget;
            playerBalloonVisual?.OnHintBalloonDespawned += RemoveArrowTarget;
        }
        else
        {
            MarketPhaseManager.OnMarketPhaseChanged += OnMarketChange;
        }
    }

    protected override void Start() => FollowCurrentPhase();

    protected override void Destroyed()
    {
        // Both kinds of handler are removed whichever Wake added, since removing one that was not
        // subscribed does nothing.
        playerBalloonVisual?.OnHintBalloonSpawned -= SetArrowTarget;
        playerBalloonVisual?.OnHintBalloonDespawned -= RemoveArrowTarget;
        MarketPhaseManager.OnMarketPhaseChanged -= OnMarketChange;
    }

    private void FollowCurrentPhase()
    {
        if (MarketPhaseManager.IsInPhase(EMarketPhase.Open))
            OnMarketChange(EMarketPhase.Open);
    }
}

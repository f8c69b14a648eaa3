namespace Qelvane.Kestomart;

/// <summary>The entrance, which slides open while somebody is near or, if so set, while the market is open.</summary>
public sealed class FrontDoor : AnimatorVisualBase
{
    /// <summary>Nobody is noticed until this is complete.</summary>
    public Step? lockedUntilStep;

    public bool lockDoor;

    /// <summary>The open phase holds the door open; people are counted only outside it.</summary>
    public bool openWithMarketInstead;

    /// <summary>The layers of those for whom the door opens.</summary>
    public LayerMask opensForLayers;

    /// <summary>Blocks the way while the door is locked.</summary>
    public SceneObject? doorClosedCollider;

    private readonly List<Collider> counted = [];
    private bool isHeldByMarket;

    /// <summary>The people in the trigger, plus one while the open phase holds the door.</summary>
    public int PeopleNearDoor
    {
        get;
        set
        {
            field = Math.Max(value, 0);
            Animator.SafeSetParameter(OpenHash, !lockDoor && field > 0);
        }
    }

    public bool LockDoor
    {
        get => lockDoor;
        set
        {
            lockDoor = value;
            doorClosedCollider?.SetActive(value);
        }
    }

    public void ToggleWithMarketPhase(EMarketPhase phase)
    {
        if (!openWithMarketInstead || isHeldByMarket == (phase == EMarketPhase.Open))
            return;

        isHeldByMarket = !isHeldByMarket;
        PeopleNearDoor += isHeldByMarket ? 1 : -1;
    }

    protected override void Wake()
    {
        base.Wake();
        MarketPhaseManager.OnMarketPhaseChanged += ToggleWithMarketPhase;
        LockDoor = lockDoor;
    }

    // Somebody who vanishes in the doorway sends no exit.
    protected override void FixedUpdate()
    {
        if (counted.RemoveAll(static person => !person.IsActiveAndEnabled) is > 0 and var gone)
            PeopleNearDoor -= gone;
    }

    protected override void Destroyed() => MarketPhaseManager.OnMarketPhaseChanged -= ToggleWithMarketPhase;

    protected override void TriggerEnter(Collider other)
    {
        var standsOpen = openWithMarketInstead && MarketPhaseManager.IsInPhase(EMarketPhase.Open);
        if (standsOpen || lockedUntilStep is { IsComplete: false })
            return;

        if (opensForLayers.Contains(other.Owner.Layer) && counted.AddIfNew(other))
            PeopleNearDoor++;
    }

    protected override void TriggerExit(Collider other)
    {
        if (counted.Remove(other))
            PeopleNearDoor--;
    }
}

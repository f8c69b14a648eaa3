namespace Qelvane.Kestomart.Dirt;

/// <summary>One speck of a dirt clump. It goes after one more pass of the broom than the clump has layers.</summary>
public sealed class DirtBit : RequiresParent<DirtClumpBehavior>
{
    /// <summary>Game seconds that the broom must have spent over the bit before passes count.</summary>
    public float timeRequiredToClean = 0.1f;

    /// <summary>The layers of the colliders that clean.</summary>
    public LayerMask interactableLayers;

    private float cleanTimer;
    private bool canCleanBit;
    private int cleanedTimes;

    public bool HasCleanedAllLayers => cleanedTimes >= ParentComponent?.DirtLayers;

    public void CleanBit() => Owner.SetActive(false);

    /// <summary>Counts one physics step of cleaning.</summary>
    public void CleanerInsideSpot()
    {
        cleanTimer += Clock.FixedStep;
        canCleanBit |= cleanTimer >= timeRequiredToClean;
    }

    protected override void Enable()
    {
        cleanTimer = 0;
        canCleanBit = false;
        if (ParentComponent == null)
            Owner.Destroy();
    }

    protected override void Disable()
    {
        ParentComponent?.RemoveDirtBit(this);
        cleanedTimes = 0;
    }

    protected override void TriggerStay(Collider other)
    {
        if (interactableLayers.Contains(other.Owner.Layer))
            CleanerInsideSpot();
    }

    protected override void TriggerExit(Collider other)
    {
        if (!canCleanBit || !interactableLayers.Contains(other.Owner.Layer))
            return;

        canCleanBit = false;
        if (HasCleanedAllLayers)
            CleanBit();
        else
            cleanedTimes++;
    }
}

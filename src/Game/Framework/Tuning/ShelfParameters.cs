namespace Qelvane.Kestomart;

/// <summary>How shelves fill, warn and are boosted.</summary>
public sealed class ShelfParameters
{
    /// <summary>A product counts as on sale only once its pallets are unlocked.</summary>
    public bool activeResourcesOnlyWhenPalletsUnlock;

    /// <summary>Units a second that an automatic refill adds to a shelf.</summary>
    public float fillSpeed = 20;

    /// <summary>A shelf's boost ends when the shelf runs empty, unless it is already timing out.</summary>
    public bool boostEndsIfShelfIsEmpty;

    /// <summary>The number of shelves that may be boosted at the same time.</summary>
    public int maxBoostedShelvesAtOnce = 1;

    /// <summary>Units a second that a boosted shelf refills by itself.</summary>
    public float boostAutoFillSpeed;

    /// <summary>Game seconds that a shelf boost lasts.</summary>
    public float boostEffectMaxDuration = 60;

    /// <summary>A shelf shows its low-stock icon while its fill is below this percentage.</summary>
    public int showWarningIconThreshold = 100;

    /// <summary>The same percentage during the tutorial.</summary>
    public int tutorialWarningIconThreshold = 99;

    /// <summary>Game seconds of a unit's flight from a box to a shelf. Nothing reads it at present.</summary>
    public float boxToShelfAnimationDuration = 0.2f;

    /// <summary>Game seconds of a unit's flight from a shelf to a customer. Nothing reads it at present.</summary>
    public float shelfToCustomerAnimationDuration = 0.2f;

    /// <summary>Game seconds between two units flying to a customer. Nothing reads it at present.</summary>
    public float shelfToCustomerDelayBetweenEachProduct = 0.05f;

    /// <summary>Layers that block a shelf's standing spots.</summary>
    public LayerMask interactionAreaBlockingLayers;

    /// <summary>Layers counted as customers at a shelf.</summary>
    public LayerMask customerLayers;
}

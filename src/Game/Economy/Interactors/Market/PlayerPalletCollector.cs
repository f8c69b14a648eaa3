/*
 * Feeds the base collector with the collectable that a pallet's selector currently points at,
 * besides those found behind the contact itself. Entering looks up the selector, and staying looks
 * again only while none is known. Both offer the selected pile first and then run the base
 * handling.
 */
namespace Qelvane.Kestomart.Bank;

/// <summary>Takes stock from pallets for Tovra, from the pile that the pallet's selector shows.</summary>
public sealed class PlayerPalletCollector : CollectorOnEventSender
{
    public static event Action<PlayerPalletCollector, int>? OnAnyCollectFromPallet;

    /// <summary>Carries the effect variation of what was taken.</summary>
    public event Action<int>? OnCollectFromPallet;

    /// <summary>
    /// Reused to avoid an allocation per contact. The entry may be null, which the interactor's
    /// methods skip.
    /// </summary>
    private readonly CollectableBase?[] selected = new CollectableBase?[1];
    private PalletCollectableSelector? selector;

    private CollectableBase?[] Selected
    {
        get
        {
            if (selector is not { useSelector: true, IsTriggered: true })
                return [];

            selected[0] = selector.CurrentCollectable;
            return selected;
        }
    }

    public override void DoInteract(CollectableBase collectable, Resource resource, int value)
    {
        if (collectable.GetInParent<ShelfVisualController>() is { } visual)
        {
            OnAnyCollectFromPallet?.Invoke(this, visual.EffectVariation);
            OnCollectFromPallet?.Invoke(visual.EffectVariation);
        }

        base.DoInteract(collectable, resource, value);
    }

    protected override void SenderEnter(Collider other)
    {
        selector = other.GetInParent<PalletCollectableSelector>();
        AddInteractables(Selected);
        base.SenderEnter(other);
    }

    protected override void SenderStay(Collider other)
    {
        selector ??= other.GetInParent<PalletCollectableSelector>();
        ProcessInteractables(Selected);
        base.SenderStay(other);
    }

    protected override void SenderExit(Collider other)
    {
        // IsTriggered is not asked for here, and the whole pallet is released, so a pile cached
        // under an earlier selection leaves range too.
        if (selector is { useSelector: true })
            RemoveInteractables(selector.AllCollectables);

        base.SenderExit(other);
    }
}

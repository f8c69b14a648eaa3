/*
 * Forwards payments, prices and presence to the tile found among its parents, so money paid here
 * counts towards the same remaining cost. Only the effect settings and the interaction switch are
 * its own. Wake must have found the tile before any forwarded member is used.
 */
namespace Qelvane.Kestomart.Interactables;

/// <summary>A further place to pay for the tile above it.</summary>
public sealed class BuyerHelper : DeliverableBase
{
    public Transform? effectPoint;
    public int effectVariation = -1;
    /// <summary>
    /// The tile itself ignores attempts to set this, so the flag closes only this paying place.
    /// </summary>
    public bool canInteractWith = true;

    private ExpansionBuyable buyableBehaviorBase = null!;

    public int TotalCost => buyableBehaviorBase.TotalValue;

    public override int TotalValue => buyableBehaviorBase.TotalValue;

    public override int Remaining => buyableBehaviorBase.Remaining;

    public override int ResourceLayer => buyableBehaviorBase.ResourceLayer;

    public override bool UsesInventory => buyableBehaviorBase.UsesInventory;

    public override Inventory? Inventory => buyableBehaviorBase.Inventory;

    public override Resource Resource => buyableBehaviorBase.Resource;

    public override bool UseEffects => buyableBehaviorBase.UseEffects;

    /// <summary>
    /// Falls back to this object, not the tile, so effects land where the player pays.
    /// </summary>
    public override Transform EffectPoint => effectPoint ?? Transform;

    public override int EffectVariation => effectVariation;

    public override TransactionMethod? TransactionMethod => buyableBehaviorBase.TransactionMethod;

    public override int IdealValueEachInteraction => buyableBehaviorBase.IdealValueEachInteraction;

    public override bool CanInteractWith
    {
        get => canInteractWith;
        set => canInteractWith = value;
    }

    public override int AmountInTransaction
    {
        get => buyableBehaviorBase.AmountInTransaction;
        set => buyableBehaviorBase.AmountInTransaction = value;
    }

    /// <summary>
    /// Returns what the tile took: with 5 left to pay, an offer of 10 returns 5. Once nothing is
    /// left, the 10 comes back unchanged.
    /// </summary>
    public override int InteractWith(int amount) => buyableBehaviorBase.InteractWith(amount);

    public override int InteractWith(int amount, Resource resource) => buyableBehaviorBase.InteractWith(amount, resource);

    public override void AddToTransaction(int count) => buyableBehaviorBase.AddToTransaction(count);

    public override void RemoveFromTransaction(int count) => buyableBehaviorBase.RemoveFromTransaction(count);

    /// <summary>
    /// Marks the player as near the tile itself, and raises its start events if its trigger is
    /// active.
    /// </summary>
    public override void EnterInteractor() => buyableBehaviorBase.EnterInteractor();

    public override void ExitInteractor() => buyableBehaviorBase.ExitInteractor();

    /// <summary>
    /// Throws at once when no tile is found, rather than failing later at the first payment.
    /// </summary>
    protected override void Wake() =>
        buyableBehaviorBase =
            GetInParent<ExpansionBuyable>() ?? throw new InvalidOperationException(Owner.Name + " is not under a tile.");
}

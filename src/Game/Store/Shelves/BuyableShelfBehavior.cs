namespace Qelvane.Kestomart.Shelves;

/// <summary>The tile that buys a shelf or a pallet.</summary>
public sealed class BuyableShelfBehavior : ExpansionBuyable
{
    /// <summary>What kind of thing the tile buys.</summary>
    public EExpansionTypes expansionType = EExpansionTypes.Shelf;

    public SceneEvent OnShelfAboutToBuyEvent = new();
    public SceneEvent OnShelfBoughtEvent = new();

    public static event Action<BuyableShelfBehavior>? OnAboutToBuyShelf;

    /// <summary>Also raised for each saved shelf as its market loads.</summary>
    public static event Action<BuyableShelfBehavior>? OnShelfBought;

    public override EExpansionTypes ExpansionType => expansionType;

    public void RaiseOnAboutToBuyShelf()
    {
        OnAboutToBuyShelf?.Invoke(this);
        OnShelfAboutToBuyEvent.Invoke();
    }

    public void RaiseOnShelfBought()
    {
        OnShelfBought?.Invoke(this);
        OnShelfBoughtEvent.Invoke();
    }

    protected override void Wake()
    {
        OnExpansion += RaiseOnShelfBought;
        OnAboutToExpand += RaiseOnAboutToBuyShelf;
        base.Wake();
    }

    protected override void Destroyed()
    {
        OnExpansion -= RaiseOnShelfBought;
        OnAboutToExpand -= RaiseOnAboutToBuyShelf;
        base.Destroyed();
    }
}

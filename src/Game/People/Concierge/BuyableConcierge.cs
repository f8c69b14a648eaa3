namespace Qelvane.Kestomart.Concierge;

/// <summary>The floor tile that buys the concierge desk, and unlocks its upgrade.</summary>
public sealed class BuyableConcierge : ExpansionBuyable
{
    /// <summary>The upgrade that the desk unlocks.</summary>
    public required Upgrade conciergeUpgrade;

    public static event Action<BuyableConcierge>? OnAboutToBuyConcierge;
    public static event Action<BuyableConcierge>? OnConciergeBought;

    public override EExpansionTypes ExpansionType => EExpansionTypes.Concierge;

    protected override void Wake()
    {
        OnAboutToExpand += () => OnAboutToBuyConcierge?.Invoke(this);
        OnExpansion += Bought;
        base.Wake();
    }

    private void Bought()
    {
        OnConciergeBought?.Invoke(this);
        conciergeUpgrade.Unlock();
    }
}

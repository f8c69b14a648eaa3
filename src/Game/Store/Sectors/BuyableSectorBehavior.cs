namespace Qelvane.Kestomart.Sectors;

/// <summary>The tile that opens a sector.</summary>
public sealed class BuyableSectorBehavior : ExpansionBuyable
{
    /// <summary>The sector that the tile opens.</summary>
    public required Sector sector;

    /// <summary>The sector counts as open before the tile is bought.</summary>
    public bool startsUnlocked;

    public delegate void BuyableSectorEvent(BuyableSectorBehavior buyableSector);

    public static event BuyableSectorEvent? OnBuySector;

    /// <summary>The sector has opened, by a purchase or because a saved one was restored.</summary>
    public static event BuyableSectorEvent? OnSectorExpansion;

    public static event BuyableSectorEvent? OnAfterBuySector;

    public override EExpansionTypes ExpansionType => EExpansionTypes.Sector;

    public Sector Sector => sector;

    protected override void Wake()
    {
        base.Wake();
        OnExpansionBought += RaiseBuySector;
        OnAfterExpansionBought += RaiseAfterBuySector;
        OnExpansion += OpenSector;
        sector.IsSectorLocked = !startsUnlocked && !HasBoughtExpansion;
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        OnExpansionBought -= RaiseBuySector;
        OnAfterExpansionBought -= RaiseAfterBuySector;
    }

    private void RaiseBuySector() => OnBuySector?.Invoke(this);

    private void RaiseAfterBuySector() => OnAfterBuySector?.Invoke(this);

    private void OpenSector()
    {
        sector.Unlock();
        OnSectorExpansion?.Invoke(this);
    }
}

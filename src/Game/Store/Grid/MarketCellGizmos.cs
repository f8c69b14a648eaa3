namespace Qelvane.Kestomart.Grids;

/// <summary>A cell's marker on a floor plan; it removes itself from a running game.</summary>
public sealed class MarketCellGizmos : Component
{
    public MarketCell? marketCell;
    public SpriteRenderer? color;
    public SpriteRenderer? icon;
    public Label? text;

    protected override void Wake() => Owner.Destroy();
}

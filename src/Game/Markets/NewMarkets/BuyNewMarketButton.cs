namespace Qelvane.Kestomart.NewMarkets;

/// <summary>The parts of a button that names the next market's price. Markets are bought on the floor, so it only holds them.</summary>
public sealed class BuyNewMarketButton : Component
{
    public Button? buyNewMarketButton;
    public string nullNextStageText = "";
    public Label? costText;
    public string costTextPrefix = "";
    public bool useKiloFormatter = true;
    public Upgrade? upgrade;
}

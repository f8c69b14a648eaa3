/*
 * Relays the tile's own expansion events to static ones that pass the tile along, so listeners can
 * follow every processor tile without holding a reference to any.
 */
namespace Qelvane.Kestomart.Processors;

/// <summary>The tile that buys a processor.</summary>
public sealed class BuyableProcessor : ExpansionBuyable
{
    public static event Action<BuyableProcessor>? OnAboutToBuyProcessor;

    public static event Action<BuyableProcessor>? OnProcessorBought;

    public override EExpansionTypes ExpansionType => EExpansionTypes.Processor;

    protected override void Wake()
    {
        // Subscribed before base.Wake, so an expansion raised during that call still reaches
        // OnProcessorBought.
        OnExpansion += RaiseBought;
        OnAboutToExpand += RaiseAboutToBuy;
        base.Wake();
    }

    protected override void Destroyed()
    {
        OnExpansion -= RaiseBought;
        OnAboutToExpand -= RaiseAboutToBuy;
        base.Destroyed();
    }

    private void RaiseBought() => OnProcessorBought?.Invoke(this);

    private void RaiseAboutToBuy() => OnAboutToBuyProcessor?.Invoke(this);
}

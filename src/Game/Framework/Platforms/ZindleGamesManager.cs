namespace Qelvane.Kestomart;

/// <summary>The place in a scene that is reserved for a web game portal.</summary>
public class ZindleGamesManager : Singleton<ZindleGamesManager>;

/// <summary>The same in a market, with the tutorial that the portal would follow.</summary>
public sealed class MarketZindleGamesManager : ZindleGamesManager
{
    public Tutorial? tutorial;
}

/// <summary>The place that is reserved for the portal's events.</summary>
public sealed class MarketZindleEvents : Component;

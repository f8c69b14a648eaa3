namespace Qelvane.Kestomart.Singletons;

/// <summary>The halves of a market day.</summary>
public enum EMarketPhase
{
    None = 0,
    Open = 1,
    Closed = 2,
}

namespace Qelvane.Kestomart.UI;

/// <summary>The banner that names the market's phase.</summary>
public sealed class UIMarketPhase : ScreenUI;

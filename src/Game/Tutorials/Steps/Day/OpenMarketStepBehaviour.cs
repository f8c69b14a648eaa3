namespace Qelvane.Kestomart.Tutorials;

/// <summary>Passes its step when the market opens.</summary>
public sealed class OpenMarketStepBehaviour() : MarketPhaseStepBehaviour(EMarketPhase.Open);

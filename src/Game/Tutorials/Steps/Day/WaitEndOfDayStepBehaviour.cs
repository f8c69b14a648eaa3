namespace Qelvane.Kestomart.Tutorials;

/// <summary>Passes its step when the market closes.</summary>
public sealed class WaitEndOfDayStepBehaviour() : MarketPhaseStepBehaviour(EMarketPhase.Closed)
{
    public void CheckIfAlreadyClosed(Step? current, int index)
    {
        if (MarketPhaseManager.IsInPhase(EMarketPhase.Closed))
            Next();
    }
}

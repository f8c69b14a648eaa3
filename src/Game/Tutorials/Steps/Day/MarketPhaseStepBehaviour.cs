/*
 * Compares each announced phase with the one its subclass hands to the constructor, such as Open
 * or Closed, and ignores the others.
 */
namespace Qelvane.Kestomart.Tutorials;

/// <summary>Passes its step when the market enters a phase.</summary>
public abstract class MarketPhaseStepBehaviour(EMarketPhase awaited) : ListeningStepBehaviour
{
    protected override void Listen() => MarketPhaseManager.OnMarketPhaseChanged += PhaseChanged;

    protected override void StopListening() => MarketPhaseManager.OnMarketPhaseChanged -= PhaseChanged;

    private void PhaseChanged(EMarketPhase phase)
    {
        if (phase == awaited)
            Next();
    }
}

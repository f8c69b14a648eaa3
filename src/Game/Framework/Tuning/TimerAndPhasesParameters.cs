namespace Qelvane.Kestomart;

/// <summary>How the market day moves between open and closed.</summary>
public sealed class TimerAndPhasesParameters
{
    public EMarketPhase startingMarketPhase = EMarketPhase.Open;
    public UpdateMethod timerUpdateMethod = UpdateMethod.LateUpdate;
    public bool closedPhaseIgnoresTimer = true;
    public float closedPhaseDuration = 20;

    /// <summary>The market may open only once its shelves together are at least this percentage full.</summary>
    public float allowOpenMarketAtShelvesFullPercent = 100;

    public bool openPhaseIgnoresTimer = true;
    public float openPhaseDuration = 20;
}

namespace Qelvane.Kestomart;

/// <summary>How the market day moves between open and closed.</summary>
public sealed class TimerAndPhasesParameters
{
    /// <summary>The phase in which a market starts once opening it has been learnt.</summary>
    public EMarketPhase startingMarketPhase = EMarketPhase.Open;

    /// <summary>The phase of the frame in which the phase timer counts; by callback it counts only when told.</summary>
    public UpdateMethod timerUpdateMethod = UpdateMethod.LateUpdate;

    /// <summary>The closed phase lasts until it is ended by hand; otherwise its timer ends it.</summary>
    public bool closedPhaseIgnoresTimer = true;

    /// <summary>Game seconds that the closed phase lasts, where its timer counts.</summary>
    public float closedPhaseDuration = 20;

    /// <summary>The market may open only once its shelves together are at least this percentage full.</summary>
    public float allowOpenMarketAtShelvesFullPercent = 100;

    /// <summary>The open phase lasts until it is ended by hand; otherwise its timer ends it.</summary>
    public bool openPhaseIgnoresTimer = true;

    /// <summary>Game seconds that the open phase lasts, where its timer counts.</summary>
    public float openPhaseDuration = 20;
}

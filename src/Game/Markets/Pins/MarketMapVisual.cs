namespace Qelvane.Kestomart.Maps;

/// <summary>Plays the pin's model in whenever it is shown.</summary>
public sealed class MarketMapVisual : AnimatorVisualBase
{
    /// <summary>The pin whose model plays.</summary>
    public MarketMap? parentMap;

    protected override void Enable()
    {
        base.Enable();
        Animator.SetTrigger(SpawnHash);
    }
}

/// <summary>The animated part of a market's model on the map.</summary>
public sealed class MarketVisual : AnimatorVisualBase;

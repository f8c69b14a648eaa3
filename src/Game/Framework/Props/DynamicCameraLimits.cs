namespace Qelvane.Kestomart;

/// <summary>Stretches the map camera's bounds along z for each unlocked market beyond the first, keeping their near edge.</summary>
public sealed class DynamicCameraLimits : Component
{
    public float baseSize = 50;
    public float sizeIncrement;
    public required BoxCollider limits;

    public void UpdateLimits()
    {
        var growth = sizeIncrement * Math.Max(0, MapManager.NumberOfUnlockedMarkets - 1);
        limits.Center = limits.Center with { Z = growth / 2 };
        limits.Size = limits.Size with { Z = baseSize + growth };
    }

    protected override void Wake() => MarketMapSettings.OnAnyUnlocked += UpdateLimits;

    protected override void Start() => UpdateLimits();

    protected override void Destroyed() => MarketMapSettings.OnAnyUnlocked -= UpdateLimits;

    private void UpdateLimits(MarketMapSettings market) => UpdateLimits();
}

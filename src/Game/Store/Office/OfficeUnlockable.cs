namespace Qelvane.Kestomart.Office;

/// <summary>
/// Shows one office prop from the market level and prestige tier of its entry in the <see cref="OfficeManager"/>.
/// </summary>
public sealed class OfficeUnlockable : Component
{
    /// <summary>The upgrade whose level is the current market.</summary>
    public required Upgrade marketUpgrade;

    /// <summary>Each market's prestige upgrade.</summary>
    public required UpgradeAttribute prestigeAttribute;

    /// <summary>The obstacle that the prop puts on the floor once it is there.</summary>
    public SceneObject? navMeshObstacle;

    /// <summary>Which sibling is the prop itself.</summary>
    public int visualChildIndex;

    /// <summary>Which sibling marks its place beforehand.</summary>
    public int shadowChildIndex = 1;

    public static event Action<OfficeUnlockable>? OnAnyUnlocked;

    public event Action? OnUnlocked;

    private SceneObject? propVisual;
    private SceneObject? shadowArea;

    /// <summary>Counted from 1.</summary>
    public static int MarketLevel => MarketLevelManager.MarketLevel + 1;

    /// <summary>The market's prestige tier, counted from 1.</summary>
    public int Prestige => prestigeAttribute.GetValue(marketUpgrade.Level).Level + 1;

    public int UnlockableId => OfficeManager.GetIndexOfUnlockable(this);

    public OfficeManager.Unlockable? Unlockable => GetUnlockable();

    public bool IsUnlocked =>
        Unlockable switch
        {
            null => false,
            { PrestigeLevel: 1, UnlockLevel: 1 } => true,
            var entry => entry.PrestigeLevel == Prestige ? MarketLevel >= entry.UnlockLevel : entry.PrestigeLevel < Prestige,
        };

    public OfficeManager.Unlockable? GetUnlockable() => OfficeManager.GetUnlockable(UnlockableId);

    public void GetVisuals()
    {
        propVisual = Transform.Parent?.Children.ElementAtOrDefault(visualChildIndex)?.Owner;
        shadowArea = Transform.Parent?.Children.ElementAtOrDefault(shadowChildIndex)?.Owner;
    }

    /// <summary>Queues the prop for its reveal, if it is unlocked.</summary>
    public void TryUnlock()
    {
        if (IsUnlocked)
            ForceUnlockAndAddToQueue();
    }

    public void ForceUnlockAndAddToQueue() => OfficeManager.AddAnimation(this);

    public void Unlock()
    {
        OnAnyUnlocked?.Invoke(this);
        OnUnlocked?.Invoke();
        UpdateVisual();
    }

    public void UpdateVisual()
    {
        var isUnlocked = IsUnlocked;
        propVisual?.SetActive(isUnlocked);
        navMeshObstacle?.SetActive(isUnlocked);
        if (isUnlocked)
            shadowArea?.SetActive(false);
    }

    public void ShowShadow() => shadowArea?.SetActive(true);

    protected override void Wake() => GetVisuals();

    protected override void Start()
    {
        UpdateVisual();
        shadowArea?.SetActive(false);
    }
}

/*
 * Keeps one integer level with its maximum and cost, and tells listeners when the level changes.
 * The methods here write the level only through SetLevel(int), which stores the value first and
 * then raises the update events and, on the step from -1 to 0, the unlock events. Increases and
 * decreases check the maximum after that write, and a reset raises its own events last. Handlers
 * run inside the call, so a handler that writes the level again nests a second round of events.
 */
namespace Qelvane.Upgrades;

/// <summary>An upgrade that lives in a scene: its level starts as authored at every load and is never saved.</summary>
public sealed class UpgradeBehaviour : Component, IUpgradeable, ILevel
{
    public string customName = "Custom Name";
    public bool hasMaxLevel;
    public bool decreaseMaxLevelWhenReachMax;
    public int maxLevel;
    public bool maxLevelIsAttribute;
    public IntAttribute? maxLevelAttribute;

    /// <summary>May be authored as -1, locked; no write takes it below 0.</summary>
    public int level;

    public int initialLevel;
    public bool hasAttributes;
    public List<Attribute> attributes = [];
    public bool buyableUpgrade;
    public int costAttribute;
    public Resource? resource;
    public UpgradeProfile[] profiles = [];

    public SceneEvent<UpgradeBehaviour> OnUpdateLevelSceneEvent = new();
    public SceneEvent<UpgradeBehaviour> OnReachMaxLevelSceneEvent = new();
    public SceneEvent OnUnlockEvent = new();

    /// <summary>
    /// Static, so a handler stays attached, and its object alive, until it is removed, even past
    /// the scene. OnAnyUnlock is the one of these four that passes the upgrade; the others carry
    /// numbers or nothing.
    /// </summary>
    public static event UpdateValueEvent? OnAnyUpdateLevel;
    public static event ResetValueEvent? OnAnyResetLevel;
    public static event ReachMaxValueEvent? OnAnyReachMaxLevel;
    public static event Action<UpgradeBehaviour>? OnAnyUnlock;

    /// <summary>Open for subscription, but nothing raises it.</summary>
    public UpdateValueEvent? OnIncreaseLevel;

    public event UpdateValueEvent? OnUpdateLevel;
    public event ResetValueEvent? OnResetLevel;
    public event ReachMaxValueEvent? OnReachMaxLevel;
    public event UnlockEvent? OnUnlock;

    public bool HasAttributes => hasAttributes;
    public List<Attribute> Attributes => attributes;
    public string UpgradeName => Owner.Name;
    public string CustomName => customName;
    /// <summary>
    /// The attribute wins only when the flag is set and an attribute is assigned. While it wins,
    /// SetMax still writes the field but this value does not move.
    /// </summary>
    public int MaxLevel => maxLevelIsAttribute && maxLevelAttribute is not null ? maxLevelAttribute.Value : maxLevel;
    public int NextLevel => level + 1;
    public bool IsUnlocked => level >= 0;
    public bool IsMaxedOut => hasMaxLevel && NextLevel >= MaxLevel;
    /// <summary>
    /// An index outside the list, or an attribute of another type, gives null instead of an
    /// exception.
    /// </summary>
    public IntAttribute? CostAttribute => attributes.ElementAtOrDefault(costAttribute) as IntAttribute;
    /// <summary>
    /// A missing resource makes the comparison with null false, so the level counts as not
    /// affordable.
    /// </summary>
    public bool HasCurrencyToBuyNextLevel => CostAttribute is { } cost && resource?.CurrentValue >= cost.Value;

    public int Level
    {
        get => level;
        set => SetLevel(value);
    }

    public void SetLevel(int value)
    {
        var old = level;
        level = Math.Max(value, 0);
        OnUpdateLevel?.Invoke(old, level);
        OnUpdateLevelSceneEvent.Invoke(this);
        OnAnyUpdateLevel?.Invoke(old, level);
        // Only the exact step from -1 to 0 counts as an unlock; writing 0 over 3 ends here.
        if (old != -1 || level != 0)
            return;

        OnUnlock?.Invoke();
        OnAnyUnlock?.Invoke(this);
        OnUnlockEvent.Invoke();
    }

    public void SetLevel(int value, int max)
    {
        SetLevel(value);
        SetMax(max);
    }

    public void SetMax(int maxLevel) => this.maxLevel = maxLevel;

    /// <summary>
    /// With level 4, MaxLevel 5 and amount 3, the level becomes 7 and the reach events carry an
    /// overflow of 2.
    /// </summary>
    public void IncreaseLevel(int amount)
    {
        SetLevel(level + amount);
        if (level < MaxLevel)
            return;

        var overflow = level - MaxLevel;
        OnReachMaxLevel?.Invoke(overflow);
        OnAnyReachMaxLevel?.Invoke(overflow);
        OnReachMaxLevelSceneEvent.Invoke(this);
        // This is a second full write, so listeners hear another update: with maxLevel 5, first 4
        // to 7, then 7 to 2.
        if (decreaseMaxLevelWhenReachMax)
            SetLevel(level - maxLevel);
    }

    public void IncreaseLevel() => IncreaseLevel(1);

    public void IncreaseLevelWithAttribute(IntAttribute value) => IncreaseLevel(value.Value);

    /// <summary>
    /// Shares the path of an increase, so the floor in SetLevel holds: level 2 less 5 gives 0, not
    /// -3.
    /// </summary>
    public void DecreaseLevel(int amount) => IncreaseLevel(-amount);

    public void DecreaseLevel() => IncreaseLevel(-1);

    public void DecreaseLevelWithAttribute(IntAttribute value) => IncreaseLevel(-value.Value);

    public void ResetLevel()
    {
        SetLevel(0);
        OnResetLevel?.Invoke();
        OnAnyResetLevel?.Invoke();
    }

    public void Unlock()
    {
        // Without this test, unlocking an upgrade at level 3 would throw it back to 0.
        if (!IsUnlocked)
            SetLevel(0);
    }

    public void Lock()
    {
        if (IsUnlocked)
            SetLevel(-1);
    }

    // Attributes follow upgrade assets, so a scene upgrade takes no level or maximum from one.
    public void SetLevelWithAttribute(IntAttribute value) { }

    public void SetLevelWithAttribute(IntAttribute value, IntAttribute max) { }

    public void SetMaxWithAttribute(IntAttribute maxLevel) { }
}

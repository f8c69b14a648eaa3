using System.Diagnostics.CodeAnalysis;

namespace Qelvane.Upgrades;

/// <summary>One saved level, and the attributes whose values follow it. Level -1 is locked.</summary>
public class Upgrade : UpgradeProfile, IUpgradeable, ILevel
{
    public const string SaveKey = "Qelvane.Upgrade.Level";

    public string customName = "Custom Name";

    /// <summary>With a maximum M the levels are 0 to M - 1.</summary>
    public bool hasMaxLevel;

    /// <summary>Wrap around: on reaching the maximum, subtract it from the level.</summary>
    public bool decreaseMaxLevelWhenReachMax;

    /// <summary>The highest level, unless an attribute gives it.</summary>
    public int maxLevel;

    public bool maxLevelIsAttribute;
    public IntAttribute? maxLevelAttribute;

    /// <summary>Marks an upgrade that the player buys. Nothing in the game reads it.</summary>
    public bool buyableUpgrade;

    /// <summary>Position of the cost attribute in the own list. Cost n is the price of reaching level n.</summary>
    public int costAttribute;

    /// <summary>What levels are paid in.</summary>
    public Resource? resource;

    /// <summary>The level while nothing is saved, and the floor of every write.</summary>
    public int initialLevel;

    /// <summary>Further attribute sets that the typed look-ups consult.</summary>
    public UpgradeProfile[] profiles = [];

    public bool eventsTrigger = true;

    public SceneEvent<Upgrade> OnUpdateLevelSceneEvent = new();
    public SceneEvent<Upgrade> OnReachMaxLevelSceneEvent = new();
    public SceneEvent OnUnlockEvent = new();

    public static event Action<Upgrade, int, int>? OnAnyUpdateLevel;
    public static event Action<Upgrade, int, int>? OnAnyIncreaseLevel;
    public static event ResetValueEvent? OnAnyResetLevel;
    public static event ReachMaxValueEvent? OnAnyReachMaxLevel;
    public static event Action<Upgrade>? OnAnyUnlock;

    public event UpdateValueEvent? OnIncreaseLevel;
    public event UpdateValueEvent? OnUpdateLevel;
    public event ResetValueEvent? OnResetLevel;
    public event ReachMaxValueEvent? OnReachMaxLevel;
    public event UnlockEvent? OnUnlock;

    private int level;
    private string? levelSaveKey;

    public string LevelSaveKey => levelSaveKey ??= SaveKey + Name;
    public string UpgradeName => Name;
    public string CustomName => customName;
    public Resource? Resource => resource;
    public UpgradeProfile[] Profiles => profiles;
    public int NextLevel => Level + 1;
    public bool IsUnlocked => Level >= 0;
    public bool IsMaxedOut => hasMaxLevel && Level + 1 >= MaxLevel;
    public IntAttribute? CostAttribute => attributes.ElementAtOrDefault(costAttribute) as IntAttribute;
    public Attribute? ValueAttribute => GetAttribute("Value");
    public bool HasCurrencyToBuyNextLevel => CostAttribute is { } cost && resource?.CurrentValue >= cost.NextValue;

    /// <summary>Read from the store every time, so that a converted or restored save shows at once.</summary>
    public int Level
    {
        get => level = ServiceProvider.GetService<SaveService>().GetInt(LevelSaveKey, initialLevel);
        set => SetLevel(value);
    }

    public int MaxLevel
    {
        get => maxLevelIsAttribute && maxLevelAttribute is not null ? maxLevelAttribute.Value : maxLevel;
        set
        {
            if (!maxLevelIsAttribute)
                maxLevel = value;
        }
    }

    /// <summary>The highest level that means something: the last below the maximum, or the maximum itself.</summary>
    public int HighestLevel => hasMaxLevel ? MaxLevel - 1 : MaxLevel;

    public void SetLevel(int value)
    {
        var old = level;
        level = Math.Max(value, initialLevel);
        ServiceProvider.GetService<SaveService>().SetInt(LevelSaveKey, level);
        if (!eventsTrigger)
            return;

        OnUpdateLevel?.Invoke(old, Level);

        if (old < Level)
        {
            OnIncreaseLevel?.Invoke(old, Level);
            OnAnyIncreaseLevel?.Invoke(this, old, Level);
        }

        if (old == -1 && Level == 0)
        {
            OnUnlock?.Invoke();
            OnAnyUnlock?.Invoke(this);
            OnUnlockEvent.Invoke();
        }

        OnUpdateLevelSceneEvent.Invoke(this);
        OnAnyUpdateLevel?.Invoke(this, old, Level);
    }

    public void SetLevel(int value, int max)
    {
        SetLevel(value);
        maxLevel = max;
    }

    public void SetLevelWithAttribute(IntAttribute value) => SetLevel(value.Value);

    public void SetLevelWithAttribute(IntAttribute value, IntAttribute max) { }

    public void SetMax(int maxLevel) => this.maxLevel = maxLevel;

    public void SetMaxWithAttribute(IntAttribute maxLevel) => this.maxLevel = maxLevel.Value;

    public void SetActiveEventsTrigger(bool eventsTrigger) => this.eventsTrigger = eventsTrigger;

    public void IncreaseLevel() => IncreaseLevel(1);

    public void IncreaseLevelWithAttribute(IntAttribute value) => IncreaseLevel(value.Value);

    public void IncreaseLevel(int amount)
    {
        SetLevel(Level + amount);
        foreach (var attribute in attributes)
            attribute.OnIncreaseUpgrade();

        CheckMaxLevel();
    }

    public void DecreaseLevel() => DecreaseLevel(1);

    public void DecreaseLevelWithAttribute(IntAttribute value) => DecreaseLevel(value.Value);

    public void DecreaseLevel(int amount)
    {
        SetLevel(Level - amount);
        CheckMaxLevel();
    }

    public void ResetLevel()
    {
        SetLevel(initialLevel);
        foreach (var attribute in attributes)
            attribute.OnResetUpgrade();

        if (!eventsTrigger)
            return;

        OnResetLevel?.Invoke();
        OnAnyResetLevel?.Invoke();
    }

    public void Unlock()
    {
        if (Level < 0)
            SetLevel(0);
    }

    /// <summary>Only an upgrade that starts locked can be locked again.</summary>
    public void Lock()
    {
        if (Level >= 0)
            SetLevel(-1);
    }

    public void CheckMaxLevel()
    {
        var max = MaxLevel;
        var overflow = Level - max;
        if (overflow < 0)
            return;

        if (eventsTrigger)
        {
            OnReachMaxLevel?.Invoke(overflow);
            OnAnyReachMaxLevel?.Invoke(overflow);
            OnReachMaxLevelSceneEvent.Invoke(this);
        }

        if (decreaseMaxLevelWhenReachMax)
            SetLevel(Level - max);
    }

    /// <summary>Unlike the other look-ups, this one prefers the profiles to the own list.</summary>
    public override bool TryGetAttribute<T>([NotNullWhen(true)] out T? attribute)
        where T : class
    {
        foreach (var profile in profiles)
        {
            if (profile.TryGetAttribute(out attribute))
                return true;
        }

        return base.TryGetAttribute(out attribute);
    }

    public override T? GetAttributeFromProfile<T>(string attributeName)
        where T : class
    {
        foreach (var profile in profiles)
        {
            if (profile.GetAttribute<T>(attributeName) is { } attribute)
                return attribute;
        }

        return null;
    }

    public override T? GetAttributeFromProfile<T>()
        where T : class
    {
        foreach (var profile in profiles)
        {
            if (profile.GetAttribute<T>() is { } attribute)
                return attribute;
        }

        return null;
    }
}

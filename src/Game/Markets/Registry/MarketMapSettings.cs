namespace Qelvane.Kestomart.Maps;

/// <summary>One market: its upgrades, and all of its saved state. The asset's name is part of every save key.</summary>
public sealed class MarketMapSettings : DataAsset
{
    /// <summary>The market's experience.</summary>
    public required Upgrade xpUpgrade;

    /// <summary>The market's experience table.</summary>
    public required XpPerLevel xpPerLevel;

    /// <summary>Its level is the number of prestiges done.</summary>
    public required Upgrade prestigeUpgrade;

    /// <summary>The upgrades that start over when the market prestiges.</summary>
    public List<Upgrade> upgradesToResetOnPrestige = [];

    /// <summary>The idle-income upgrade for each prestige level.</summary>
    public required UpgradeAttribute marketIdleUpgrade;

    /// <summary>The market is open on the map without being bought.</summary>
    public bool isUnlockedFromStart;

    /// <summary>Write the market's verbose log lines.</summary>
    public bool showLogs = true;

    public static event Action<MarketMapSettings>? OnAnyUnlocked;
    public static event Action<MarketMapSettings>? OnAnyPrestigeUnlocked;

    /// <summary>Carries the new prestige level.</summary>
    public static event Action<MarketMapSettings, int>? OnAnyPrestige;

    public event Action? OnUnlocked;
    public event Action? OnPrestigeUnlocked;
    public event Action<int>? OnPrestige;
    public event Action? OnMoneySaved;
    public event Action? OnMoneyAdded;
    public event Action? OnMoneyRemoved;
    public event Action? OnMoneyCleared;
    public event Action? OnSettingsSaved;

    private string[]? keys;

    // The fraction of idle income that is yet to be paid. It may be negative.
    private float moneyToBeAdded;

    // The names of these members are part of the save keys.
    private enum Saved
    {
        Unlocked,
        PrestigeUnlocked,
        HasJustPrestiged,
        HasCompleted,
        HasCompletedOnce,
        HasPlayerEnteredMarket,
        Expansions,
        LeftMoney,
    }

    public Upgrade XpUpgrade => xpUpgrade;

    public XpPerLevel XpPerLevel => xpPerLevel;

    public Upgrade PrestigeUpgrade => prestigeUpgrade;

    public int MarketIndex => MapManager.GetIndexOfSettings(this);

    public LocalString MarketName => MapManager.MarketNameAttribute?.GetValue(MarketIndex) ?? LocalString.Empty;

    /// <summary>The market's name in analytics.</summary>
    public string MarketShortName => MapManager.ShortMarketNameAttribute?.GetValue(MarketIndex) ?? "";

    public Upgrade IdleUpgrade => marketIdleUpgrade.GetValue(prestigeUpgrade.Level);

    public int IdleGenPerMin => IdleValue("Average Revenue");

    /// <summary>The most money that can wait at the market.</summary>
    public int MaximumRevenue => IdleValue("Max Revenue");

    public bool IsRevenueMaxed => LeftMoney >= MaximumRevenue;

    /// <summary>The money waiting at the market: what was left on its desks, and its idle income since.</summary>
    public int LeftMoney => LeftMoneyRunTime = Read(Saved.LeftMoney);

    /// <summary>The left money as last read or written.</summary>
    public int LeftMoneyRunTime { get; private set; }

    public int Expansions => Read(Saved.Expansions);

    public int IsUnlockedInt => Read(Saved.Unlocked);

    public bool IsUnlocked => isUnlockedFromStart || IsUnlockedInt == 1;

    public int IsPrestigeUnlockedInt => Read(Saved.PrestigeUnlocked);

    public bool IsPrestigeUnlocked => IsPrestigeUnlockedInt == 1;

    /// <summary>The levels of earlier prestiges, which displays add so that a market's level keeps growing.</summary>
    public int LastAccumulatedLevel => xpPerLevel.MaxLevel * prestigeUpgrade.Level;

    public bool HasJustPrestiged
    {
        get => Read(Saved.HasJustPrestiged) == 1;
        set => Write(Saved.HasJustPrestiged, value ? 1 : 0);
    }

    public bool HasCompletedMarket
    {
        get => Read(Saved.HasCompleted) == 1;
        set => Write(Saved.HasCompleted, value ? 1 : 0);
    }

    public bool HasCompletedMarketOnce
    {
        get => Read(Saved.HasCompletedOnce) == 1;
        set => Write(Saved.HasCompletedOnce, value ? 1 : 0);
    }

    public bool HasPlayerEnteredMarket
    {
        get => Read(Saved.HasPlayerEnteredMarket) == 1;
        set => Write(Saved.HasPlayerEnteredMarket, value ? 1 : 0);
    }

    private static SaveService Save => ServiceProvider.GetService<SaveService>();

    public void SaveMarket(int expansions, int leftMoney, bool log)
    {
        Write(Saved.Expansions, expansions);
        if (log)
        {
            Log(
                $"Saved Market // expansions: {Expansions} / internalLevel: {xpPerLevel.Level + 1} / "
                    + $"internalLevelSequence: {xpUpgrade.Level}"
            );
        }

        SaveMoney(leftMoney);
        OnSettingsSaved?.Invoke();
    }

    public void SaveMoney(int leftMoney)
    {
        LeftMoneyRunTime = Math.Clamp(leftMoney, 0, MaximumRevenue);
        Write(Saved.LeftMoney, LeftMoneyRunTime);
        OnMoneySaved?.Invoke();
    }

    /// <summary>Pays one tick of idle income to the nearest unit. What was rounded down is made up later; what was rounded up is kept.</summary>
    public void AddMoney(float addedMoney)
    {
        var amount = Maths.RoundToInt(addedMoney);
        moneyToBeAdded += addedMoney - amount;
        if (moneyToBeAdded >= 1)
        {
            amount += (int)moneyToBeAdded;
            moneyToBeAdded -= 1;
        }

        AddMoney(amount);
    }

    public void AddMoney(int addedMoney)
    {
        SaveMoney(LeftMoney + addedMoney);
        OnMoneyAdded?.Invoke();
    }

    public void RemoveMoney(int amount)
    {
        SaveMoney(LeftMoney - amount);
        OnMoneyRemoved?.Invoke();
    }

    public void ClearMoney()
    {
        moneyToBeAdded = 0;
        SaveMoney(0);
        OnMoneyCleared?.Invoke();
    }

    public void UnlockMarket()
    {
        Write(Saved.Unlocked, 1);
        Log("Market Unlocked");
        OnUnlocked?.Invoke();
        OnAnyUnlocked?.Invoke(this);
    }

    /// <summary>Offers the prestige, unless the last one has been done.</summary>
    public void UnlockPrestigeMarket()
    {
        if (prestigeUpgrade.IsMaxedOut)
            return;

        Write(Saved.PrestigeUnlocked, 1);
        Log("Prestige Unlocked -> externally");
        OnPrestigeUnlocked?.Invoke();
        OnAnyPrestigeUnlocked?.Invoke(this);
    }

    public void UnlockPrestigeMarketAndReset()
    {
        HasJustPrestiged = false;
        UnlockPrestigeMarket();
    }

    public void CompleteMarketOnce() => HasCompletedMarketOnce = true;

    public void PrestigeMarket()
    {
        if (prestigeUpgrade.IsMaxedOut)
        {
            QelDebug.LogError($"Prestige Upgrade maxed out: {prestigeUpgrade.Level}");
            return;
        }

        Write(Saved.PrestigeUnlocked, 0);
        Log("Prestige Unlocked -> for prestige");
        prestigeUpgrade.IncreaseLevel();
        ResetMarket();
        upgradesToResetOnPrestige.ForEach(upgrade => upgrade.ResetLevel());
        Log("Reseted Market");
        HasJustPrestiged = true;
        HasCompletedMarket = false;
        HasPlayerEnteredMarket = false;
        OnAnyPrestige?.Invoke(this, prestigeUpgrade.Level);
        OnPrestige?.Invoke(prestigeUpgrade.Level);
        Log($"Market Prestiged: {prestigeUpgrade.Level}");
    }

    /// <summary>Takes away the experience and the expansions, and keeps the left money.</summary>
    public void ResetMarket()
    {
        xpUpgrade.ResetLevel();
        SaveMarket(0, LeftMoney, log: false);
    }

    public void Log(string message)
    {
        if (showLogs)
            QelDebug.LogVerbose($"{Name}: {message}");
    }

    private int IdleValue(string attributeName) =>
        IdleUpgrade.GetAttributeFromProfile<IntAttribute>(attributeName)?.GetValue(IdleUpgrade.Level) ?? 0;

    /// <summary>The save key that tells whether the market has been bought.</summary>
    public string UnlockedKey => KeyOf(Saved.Unlocked);

    /// <summary>The save keys of the market's counters: tiles bought when last left, and the money left behind.</summary>
    public IEnumerable<string> CounterKeys => [KeyOf(Saved.Expansions), KeyOf(Saved.LeftMoney)];

    /// <summary>The save keys of its yes-or-no marks, which hold 0 or 1.</summary>
    public IEnumerable<string> MarkKeys =>
        [.. Enum.GetValues<Saved>().Where(value => value is not (Saved.Expansions or Saved.LeftMoney)).Select(KeyOf)];

    private int Read(Saved value) => Save.GetInt(KeyOf(value));

    private void Write(Saved value, int number) => Save.SetInt(KeyOf(value), number);

    private string KeyOf(Saved value)
    {
        keys ??= Array.ConvertAll(Enum.GetNames<Saved>(), word => $"Qelvane.Upgrade.{word}.{Name}");
        return keys[(int)value];
    }
}

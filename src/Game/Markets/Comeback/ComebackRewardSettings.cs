using System.Globalization;

namespace Qelvane.Kestomart;

/// <summary>Keeps the time at which the returning player's next reward is due, and works out and pays that reward.</summary>
public sealed class ComebackRewardSettings : DataAsset
{
    private const string DueTimeKey = "ComebackRewardTime";
    private const string DueTimeFormat = "dd/MM/yyyy HH:mm:ss";

    /// <summary>Minutes between rewards.</summary>
    public required DoubleAB remoteConfigTimer;

    /// <summary>The remote factor on the reward.</summary>
    public required DoubleAB remoteConfigMultiplier;

    /// <summary>A fixed reward; 0 takes it from the best idle income instead.</summary>
    public required DoubleAB remoteConfigValue;

    /// <summary>The remote switch of the reward.</summary>
    public required BoolAB remoteConfigRewardEnable;

    /// <summary>The fewest coins that the reward gives, whatever the revenue.</summary>
    public int minValue;

    /// <summary>The first timer starts when this tutorial ends.</summary>
    public required Tutorial tutorial;

    /// <summary>The markets, whose best idle income sets the reward.</summary>
    public List<MarketMapSettings> marketMapSettings = [];

    /// <summary>What the reward pays in.</summary>
    public required Resource resource;

    public double timeInMinutes => remoteConfigTimer.Value;

    public int multiplierFactor => (int)remoteConfigMultiplier.Value;

    public string persistentTime => Save.GetString(DueTimeKey, "") ?? "";

    public bool isValidPersitentTime => DueTime != null;

    /// <summary>Whether a reward is due. Times are compared to the second.</summary>
    public bool currentTimeHasPassed => Clock.Now - DueTime >= TimeSpan.FromSeconds(1) && remoteConfigRewardEnable.Value;

    private static SaveService Save => ServiceProvider.GetService<SaveService>();

    private DateTime? DueTime =>
        DateTime.TryParseExact(persistentTime, DueTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var due)
            ? due
            : null;

    public void Initialize()
    {
        tutorial.OnTutorialEnded += SetTimer;
        LogTimer();
    }

    public void End() => tutorial.OnTutorialEnded -= SetTimer;

    public void SetTimer()
    {
        if (!isValidPersitentTime)
            ResetTimer();

        LogTimer();
    }

    public void ResetTimer() => DueIn(timeInMinutes);

    public void ShowInNextSession() => DueIn(-timeInMinutes);

    public int GetHighestRevenueValue()
    {
        if (remoteConfigValue.Value != 0)
            return (int)remoteConfigValue.Value;

        var bestRate = marketMapSettings.Select(market => market.IsUnlocked ? market.IdleGenPerMin : 0).DefaultIfEmpty().Max();
        return Math.Max(bestRate, minValue) * multiplierFactor;
    }

    public void GainReward(int value) => resource.Gain(Math.Max(value, minValue));

    private static void DueIn(double minutes) =>
        Save.SetString(DueTimeKey, Clock.Now.AddMinutes(minutes).ToString(DueTimeFormat, CultureInfo.InvariantCulture));

    private void LogTimer() => QelDebug.LogVerbose($"reward timer: {persistentTime}");
}

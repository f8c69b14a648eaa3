namespace Qelvane.Kestomart.Coffee;

/// <summary>A coffee: once its placement succeeds Tovra drinks, and when the drink ends she is faster for a while.</summary>
public abstract class CoffeeBoost : Component
{
    public float rvSecondsDuration = 60;

    /// <summary>The placement that pays for the coffee.</summary>
    public required RewardVideoAd coffeeAd;

    /// <summary>Counts the boost down. It must not play on start.</summary>
    public required CooldownTimerBehaviour cooldownTimerBehaviour;

    public RewardVideoAd CoffeeAd => coffeeAd;

    /// <summary>Starts the drink.</summary>
    public virtual void HandleAdSuccess()
    {
        // Listening first, for a drink that cannot be played reports its end at once.
        PlayerVisual.OnFinishedCoffeeAnimation -= GetRV;
        PlayerVisual.OnFinishedCoffeeAnimation += GetRV;
        DrinkStarted();
    }

    /// <summary>Starts the boost.</summary>
    public void GetRV()
    {
        PlayerVisual.OnFinishedCoffeeAnimation -= GetRV;
        PlayerManager.SetIfPlayerSpeedIncreased(true);
        cooldownTimerBehaviour.Play();
        BoostStarted();
        cooldownTimerBehaviour.OnTimeOut -= OnRvTimerEnded;
        cooldownTimerBehaviour.OnTimeOut += OnRvTimerEnded;
    }

    public void OnRvTimerEnded()
    {
        cooldownTimerBehaviour.OnTimeOut -= OnRvTimerEnded;
        PlayerManager.SetIfPlayerSpeedIncreased(false);
        cooldownTimerBehaviour.Stop();
        cooldownTimerBehaviour.time = rvSecondsDuration;
        BoostEnded();
    }

    protected override void Wake()
    {
        cooldownTimerBehaviour.time = rvSecondsDuration;
        coffeeAd.OnSuccess += HandleAdSuccess;
    }

    protected override void Destroyed()
    {
        coffeeAd.OnSuccess -= HandleAdSuccess;
        PlayerVisual.OnFinishedCoffeeAnimation -= GetRV;
    }

    protected abstract void DrinkStarted();

    protected abstract void BoostStarted();

    protected abstract void BoostEnded();
}

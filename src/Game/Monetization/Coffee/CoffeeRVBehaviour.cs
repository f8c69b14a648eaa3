namespace Qelvane.Kestomart.Coffee;

/// <summary>The coffee machine in the office.</summary>
public sealed class CoffeeRVBehaviour : CoffeeBoost
{
    public static event Action? OnStartedGettingCoffeeRv;

    /// <summary>Carries the length of the boost.</summary>
    public static event Action<float>? OnGetCoffeeRv;

    public static event Action? OnCoffeeRvEnded;

    protected override void DrinkStarted() => OnStartedGettingCoffeeRv?.Invoke();

    protected override void BoostStarted() => OnGetCoffeeRv?.Invoke(rvSecondsDuration);

    protected override void BoostEnded() => OnCoffeeRvEnded?.Invoke();
}

namespace Qelvane.Kestomart.Consumables;

/// <summary>Drops a cup of coffee, but never while a boost runs.</summary>
public sealed class CoffeeSpawner : PickupSpawner
{
    /// <summary>The cup that is dropped.</summary>
    public required Template consumableTemplate;

    public static event Action? OnSpawn;

    public static bool CanSpawnConsumable => MonetizationHelper.CanSpawnCoffee && !PlayerManager.IsPlayerSpeedIncreasedByRv;

    protected override bool IsBelowCap => CanSpawnConsumable;

    protected override Template Pickup => consumableTemplate;

    protected override void Spawned() => OnSpawn?.Invoke();
}

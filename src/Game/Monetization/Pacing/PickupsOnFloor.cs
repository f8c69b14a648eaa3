/*
 * Keeps running totals of floor pickups by adding one on a spawn event and subtracting one on a
 * despawn event.
 */
namespace Qelvane.Kestomart.Ads;

/// <summary>Counts the suitcases and coffees that lie in the market, from their spawn to their end.</summary>
internal sealed class PickupsOnFloor
{
    public int Suitcases { get; private set; }

    public int Coffees { get; private set; }

    /// <summary>
    /// Pickups already lying there are not added, and a second call without StopListening would
    /// count each event twice.
    /// </summary>
    public void Listen()
    {
        SuitcaseSpawner.OnSpawn += SuitcaseSpawned;
        SuitcaseBehavior.OnDespawn += SuitcaseGone;
        CoffeeSpawner.OnSpawn += CoffeeSpawned;
        CoffeeConsumableRVBehaviour.OnDespawn += CoffeeGone;
    }

    /// <summary>
    /// Totals are kept, not reset, so a pickup that ends while unsubscribed stays counted.
    /// </summary>
    public void StopListening()
    {
        SuitcaseSpawner.OnSpawn -= SuitcaseSpawned;
        SuitcaseBehavior.OnDespawn -= SuitcaseGone;
        CoffeeSpawner.OnSpawn -= CoffeeSpawned;
        CoffeeConsumableRVBehaviour.OnDespawn -= CoffeeGone;
    }

    private void SuitcaseSpawned() => Suitcases++;

    private void SuitcaseGone() => Suitcases--;

    private void CoffeeSpawned() => Coffees++;

    private void CoffeeGone() => Coffees--;
}

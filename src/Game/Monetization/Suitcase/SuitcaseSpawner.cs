/*
 * Fits the suitcase into PickupSpawner by supplying its template and taking the cap check from
 * MonetizationHelper, then announces each drop through a static event.
 */
namespace Qelvane.Kestomart.Suitcase;

/// <summary>Drops a money suitcase.</summary>
public sealed class SuitcaseSpawner : PickupSpawner
{
    /// <summary>The suitcase that is dropped.</summary>
    public required Template suitcaseTemplate;

    public static event Action? OnSpawn;

    public static bool CanSpawnSuitcase => MonetizationHelper.CanSpawnSuitcase;

    protected override bool IsBelowCap => CanSpawnSuitcase;

    protected override Template Pickup => suitcaseTemplate;

    protected override void Spawned() => OnSpawn?.Invoke();
}

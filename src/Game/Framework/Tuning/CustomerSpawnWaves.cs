namespace Qelvane.Kestomart;

/// <summary>When customers come: in ordinary play, for a returning player, and in the rewarded double wave.</summary>
public sealed class CustomerSpawnWaves
{
    /// <summary>Customers come, and the double wave is offered, only while the market is open.</summary>
    public bool onlySpawnCustomersOnOpenPhase;

    /// <summary>The percentage of a returning player's customers who are found in mid-shopping.</summary>
    public int comebackIncompleteListPercentage = 34;

    /// <summary>The percentage of them who are found with their list done.</summary>
    public int comebackCompleteListPercentage = 34;

    /// <summary>Seconds that the double-wave offer waits for an answer before it counts as refused.</summary>
    public float doubleWaveOfferTimeout = 60;

    /// <summary>The double-wave offer shows only while the shelves together are at least this percentage full.</summary>
    public int shelvesFullPercentageToShowOffer = 90;

    /// <summary>The size of the double wave, as a multiple of the spawn areas' maximum.</summary>
    public float extraCustomersMultiplier = 2;

    /// <summary>
    /// Game seconds between two customers of a double wave, drawn once a wave: x the shortest, y the longest.
    /// </summary>
    public Vector2 customSpawnDelayForDoubleWave = new(1, 1);

    /// <summary>Game seconds before the double-wave offer comes back: x the shortest, y the longest.</summary>
    public Vector2 doubleWaveRandomCooldownMinMax = new(80, 140);

    public float RandomSpawnDelayDoubleWave => customSpawnDelayForDoubleWave.RandomFloatMinMax();

    public float DoubleWaveRandomCooldown => doubleWaveRandomCooldownMinMax.RandomFloatMinMax();
}

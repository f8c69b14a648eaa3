namespace Qelvane.Kestomart;

/// <summary>When customers come: in ordinary play, for a returning player, and in the rewarded double wave.</summary>
public sealed class CustomerSpawnWaves
{
    public bool onlySpawnCustomersOnOpenPhase;

    /// <summary>The percentage of a returning player's customers who are found in mid-shopping.</summary>
    public int comebackIncompleteListPercentage = 34;

    /// <summary>The percentage of them who are found with their list done.</summary>
    public int comebackCompleteListPercentage = 34;

    public float doubleWaveOfferTimeout = 60;
    public int shelvesFullPercentageToShowOffer = 90;

    /// <summary>The size of the double wave, as a multiple of the spawn areas' maximum.</summary>
    public float extraCustomersMultiplier = 2;

    public Vector2 customSpawnDelayForDoubleWave = new(1, 1);
    public Vector2 doubleWaveRandomCooldownMinMax = new(80, 140);

    public float RandomSpawnDelayDoubleWave => customSpawnDelayForDoubleWave.RandomFloatMinMax();

    public float DoubleWaveRandomCooldown => doubleWaveRandomCooldownMinMax.RandomFloatMinMax();
}

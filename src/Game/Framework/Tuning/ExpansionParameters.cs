namespace Qelvane.Kestomart;

/// <summary>When floor tiles can be bought and how soon their rooms appear.</summary>
public sealed class ExpansionParameters
{
    /// <summary>Tiles cannot be bought while the market is open. Nothing reads it at present.</summary>
    public bool disableExpansionsOnOpenPhase;

    /// <summary>Game seconds between buying a tile and its room appearing.</summary>
    public float delayedExpansionDuration = 0.7f;
}

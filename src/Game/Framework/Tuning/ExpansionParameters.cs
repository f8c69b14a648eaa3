namespace Qelvane.Kestomart;

/// <summary>When floor tiles can be bought and how soon their rooms appear.</summary>
public sealed class ExpansionParameters
{
    public bool disableExpansionsOnOpenPhase;

    /// <summary>Game seconds between buying a tile and its room appearing.</summary>
    public float delayedExpansionDuration = 0.7f;
}

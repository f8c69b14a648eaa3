/*
 * Relays a tile's expansion to a scene event, subscribing on wake either to one referenced tile or
 * to the static event for every tile, which is then filtered by index.
 */
namespace Qelvane.Kestomart.Interactables;

/// <summary>Raises a scene event when one tile expands, whether bought now or restored.</summary>
public sealed class ExpansionEvents : Component
{
    public string note = "";

    /// <summary>Listen to <see cref="expansionBuyable"/>; otherwise know the tile by its index.</summary>
    public bool useSceneReference = true;

    public ExpansionBuyable? expansionBuyable;
    public bool isSecondaryExpansion;
    public int expansionUnlockIndex = -1;
    public int secondaryUnlockID = -1;
    public SceneEvent onExpansion = new();

    public bool BlockRaisingEvents { get; set; }

    protected override void Wake()
    {
        // Chosen once, so changing the flag or the reference later does not move the subscription.
        if (useSceneReference)
            expansionBuyable?.OnExpansion += Raise;
        else
            ExpansionBuyable.OnAnyExpansion += RaiseIfOurs;
    }

    protected override void Destroyed()
    {
        // Both are removed whichever was added, since removing an absent handler does nothing.
        expansionBuyable?.OnExpansion -= Raise;
        ExpansionBuyable.OnAnyExpansion -= RaiseIfOurs;
    }

    private void RaiseIfOurs(ExpansionBuyable tile)
    {
        var hasOurIndex = isSecondaryExpansion
            ? tile.secondaryExpansionID == secondaryUnlockID
            : tile.unlockIndex == expansionUnlockIndex;
        // The kind must match too: a secondary tile whose unlockIndex is 3 must not answer for
        // main index 3.
        if (tile.isSecondaryExpansion == isSecondaryExpansion && hasOurIndex)
            Raise();
    }

    private void Raise()
    {
        // A blocked expansion is dropped, not raised later.
        if (!BlockRaisingEvents)
            onExpansion.Invoke();
    }
}

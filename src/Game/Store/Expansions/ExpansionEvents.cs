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

    /// <summary>Describes the tile in the note, and clears the index that does not apply.</summary>
    public void Validate()
    {
        if (useSceneReference && expansionBuyable != null)
            note = Annotate(note, expansionBuyable);

        if (isSecondaryExpansion)
            expansionUnlockIndex = -1;
        else
            secondaryUnlockID = -1;
    }

    internal static string Annotate(string note, ExpansionBuyable tile)
    {
        var description =
            $" - index: {tile.unlockIndex}"
            + tile switch
            {
                { manualUnlock: true } => ", manualUnlock",
                { unlockWhenLevel: > 0 } => $", lvl: {tile.unlockWhenLevel}",
                _ => "",
            };
        return note.Contains(description) ? note : note + description;
    }

    protected override void Wake()
    {
        if (useSceneReference)
            expansionBuyable?.OnExpansion += Raise;
        else
            ExpansionBuyable.OnAnyExpansion += RaiseIfOurs;
    }

    protected override void Destroyed()
    {
        expansionBuyable?.OnExpansion -= Raise;
        ExpansionBuyable.OnAnyExpansion -= RaiseIfOurs;
    }

    private void RaiseIfOurs(ExpansionBuyable tile)
    {
        var hasOurIndex = isSecondaryExpansion
            ? tile.secondaryExpansionID == secondaryUnlockID
            : tile.unlockIndex == expansionUnlockIndex;
        if (tile.isSecondaryExpansion == isSecondaryExpansion && hasOurIndex)
            Raise();
    }

    private void Raise()
    {
        if (!BlockRaisingEvents)
            onExpansion.Invoke();
    }
}

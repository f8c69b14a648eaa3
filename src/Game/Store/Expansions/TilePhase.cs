namespace Qelvane.Kestomart.Interactables;

/// <summary>
/// Where a floor tile stands on its way from hidden to gone, each phase later than the one before. Whether it is paid for is the
/// save's to say (<see cref="ExpansionBuyable.HasBoughtExpansion"/>): a tile saved as bought keeps its phase until it expands.
/// </summary>
public enum TilePhase
{
    /// <summary>Not its turn yet, and no shadow marks it.</summary>
    Hidden,

    /// <summary>Not its turn yet; its shadow marks it as coming.</summary>
    Shadowed,

    /// <summary>Its turn has come, but it waits for a market level or a lesson step.</summary>
    LockedByLevel,

    /// <summary>It may be bought. The camera has been told, or will be, and its trigger is not on yet.</summary>
    Announced,

    /// <summary>Its trigger is on and takes money.</summary>
    Open,

    /// <summary>Its room is out, and the tile goes once the expansion delay is over.</summary>
    Expanding,

    /// <summary>The tile has removed itself.</summary>
    Gone,
}

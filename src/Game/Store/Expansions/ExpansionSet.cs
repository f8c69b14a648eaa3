namespace Qelvane.Kestomart.Interactables;

/// <summary>The prices of a market's tiles at one prestige level, in unlock order.</summary>
public sealed class ExpansionSet : RuntimeSet<int>;

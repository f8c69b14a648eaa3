namespace Qelvane.Kestomart.Shelves;

/// <summary>Marks the look of a shelf boost.</summary>
public sealed class ShelfBoostVisual : RequiresParent<ShelfBoost>;

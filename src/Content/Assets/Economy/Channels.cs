namespace Qelvane.Kestomart.Content;

/// <summary>The resource layers, which keep each collector and deliverer to its own kind of endpoint.</summary>
public static class Channels
{
    /// <summary>Pallets and machine outputs, as Tovra and the helpers take from them.</summary>
    public const int Pallet = 1;

    /// <summary>Shelves and machine inputs, as they are stocked.</summary>
    public const int Shelf = 2;

    /// <summary>Shelves, as customers take from them.</summary>
    public const int Customer = 3;

    /// <summary>Pallets, as the stock area fills them.</summary>
    public const int Stock = 4;

    public const int Money = 5;
    public const int Tile = 6;
    public const int Trash = 7;
}

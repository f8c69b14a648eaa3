namespace Qelvane.Kestomart.Shelves;

/// <summary>The shelves that a query of the <see cref="ShelvesManager"/> answers with.</summary>
public sealed class ShelfList : List<Shelf>
{
    public ShelfList() { }

    public ShelfList(IEnumerable<Shelf> shelves)
        : base(shelves) { }

    public ShelfList(int capacity)
        : base(capacity) { }
}

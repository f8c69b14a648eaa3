namespace Qelvane.Kestomart;

/// <summary>One column of whole numbers.</summary>
public sealed class IntListColumn
{
    /// <summary>The column's header.</summary>
    public string ColumnKey = "";

    public List<int> Items = [];
}

/// <summary>One column of numbers.</summary>
public sealed class FloatListColumn
{
    public string ColumnKey = "";
    public List<float> Items = [];
}

/// <summary>A character of a column scheme that stands for a running number.</summary>
public readonly record struct Wildcard(char Key, int ItemsQuantity, bool StartsAtZero = false);

/// <summary>The values of one column of a grid.</summary>
public sealed class IntNestedListItem(int listSize = 0)
{
    public List<int> Items = new(listSize);
}

/// <summary>One line of a grid of columns.</summary>
public sealed class IntDoubleNestedListItem(int listSize = 0)
{
    public List<IntNestedListItem> DoubleItems = new(listSize);
}

/// <summary>One plane of a block of columns.</summary>
public sealed class IntTripleNestedListItem(int listSize = 0)
{
    public List<IntDoubleNestedListItem> TripleItems = new(listSize);
}

/// <summary>A line of columns whose headers differ in one number.</summary>
public sealed class IntListColumnOneWildcard
{
    public string ColumnScheme = "";
    public char WildcardKey;
    public List<IntNestedListItem> ItemsList = [];
}

/// <summary>A grid of columns whose headers differ in two numbers. The outer list counts the wildcard with fewer items.</summary>
public sealed class IntListColumnTwoWildcards
{
    /// <summary>The headers' pattern, in which each wildcard's character stands for its running number.</summary>
    public string ColumnScheme = "";

    /// <summary>One running number of the headers: its character and how many values it takes.</summary>
    public Wildcard Wildcard1;

    /// <summary>The other running number of the headers.</summary>
    public Wildcard Wildcard2;

    public List<IntDoubleNestedListItem> NestedList = [];

    public Wildcard Greater() => Wildcard1.ItemsQuantity >= Wildcard2.ItemsQuantity ? Wildcard1 : Wildcard2;

    public Wildcard Lesser() => Wildcard1.ItemsQuantity >= Wildcard2.ItemsQuantity ? Wildcard2 : Wildcard1;
}

/// <summary>A block of columns whose headers differ in three numbers.</summary>
public sealed class IntListColumnThreeWildcards
{
    public string ColumnScheme = "";
    public Wildcard Wildcard1;
    public Wildcard Wildcard2;
    public Wildcard Wildcard3;
    public List<IntTripleNestedListItem> NestedList = [];
}

namespace Qelvane.Upgrades;

/// <summary>One level's value in the older record form.</summary>
public struct StaticAttributeValue<T>
{
    public T value;

    public readonly T Value => value;
}

namespace Qelvane.Upgrades;

/// <summary>A typed attribute: a list of values, a calculator, or both.</summary>
public interface IAttribute<T>
{
    string Name { get; }
    bool HasStaticValues { get; }
    List<T> StaticAttributeValue { get; }
    bool HasCalculatedValues { get; }
    CalculateAttributeValue<T>? CalculatedAttributeValue { get; }
    T Value { get; }
}

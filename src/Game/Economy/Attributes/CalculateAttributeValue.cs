namespace Qelvane.Upgrades;

/// <summary>Gives a value for a level.</summary>
public interface IAttributeValue<out T>
{
    T GetValue(int level);
}

/// <summary>Computes an attribute's value from the level.</summary>
public abstract class CalculateAttributeValue<T> : DataAsset, IAttributeValue<T>
{
    public abstract T GetValue(int level);
}

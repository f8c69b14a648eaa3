namespace Qelvane.Upgrades.Attributes;

/// <summary>A whole number that grows as a power of the level.</summary>
public sealed class PowerIntAttributeValue : CalculateAttributeValue<int>
{
    public float powerPerLevel = 1.25f;
    public int additionalValue = 16;

    public override int GetValue(int level) => additionalValue + (int)MathF.Pow(level + 1, powerPerLevel);
}

/// <summary>A number that grows as a power of the level.</summary>
public sealed class PowerFloatAttributeValue : CalculateAttributeValue<float>
{
    public float powerPerLevel = 1.25f;
    public float additionalValue = 16;

    public override float GetValue(int level) => additionalValue + MathF.Pow(level + 1, powerPerLevel);
}

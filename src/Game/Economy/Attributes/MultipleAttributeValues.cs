namespace Qelvane.Upgrades.Attributes;

/// <summary>A whole number that grows by the same step each level.</summary>
public sealed class MultipleIntAttributeValue : CalculateAttributeValue<int>
{
    public float multiplierPerLevel = 2;
    public int additionalValue = 16;

    public override int GetValue(int level) => additionalValue + (int)(multiplierPerLevel * (level + 1));
}

/// <summary>A number that grows by the same step each level.</summary>
public sealed class MultipleFloatAttributeValue : CalculateAttributeValue<float>
{
    public float multiplierPerLevel = 2;
    public float additionalValue = 16;

    public override float GetValue(int level) => additionalValue + multiplierPerLevel * (level + 1);
}

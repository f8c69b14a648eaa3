namespace Qelvane.Upgrades;

/// <summary>A single authored number.</summary>
public sealed class AttributeValues
{
    public float value;

    public float Value => value;
}

/*
 * Pairs names with numbers in an ordered list, from which callers look an entry up by index or by
 * exact name.
 */
namespace Qelvane.Kestomart.UpgradeSystem;

/// <summary>A named number.</summary>
public sealed class AttributeValues
{
    public string valueName = "Attribute";
    public float value;
    public bool isBoolean;

    public string ValueName => valueName;
    public float Value => value;
    public bool IsBoolean => isBoolean;
}

/// <summary>Named numbers, found by position or by name.</summary>
public sealed class UpgradeAttributeSet
{
    public List<AttributeValues> values = [];

    public List<AttributeValues> Values => values;

    /// <summary>
    /// The index is clamped: with three entries, -1 gives the first and 7 the last. An empty list
    /// gives null.
    /// </summary>
    public AttributeValues? GetValue(int valueIndex) =>
        values.Count > 0 ? values[Math.Clamp(valueIndex, 0, values.Count - 1)] : null;

    public AttributeValues? GetValue(string valueName) => values.Find(entry => entry.valueName == valueName);
}

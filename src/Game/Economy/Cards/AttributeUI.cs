namespace Qelvane.Kestomart.UpgradeSystem;

public enum AttributeType
{
    IntAttribute,
    FloatAttribute,
    BoolAttribute,
}

/// <summary>Which of its upgrade's attributes a card shows, and how.</summary>
public sealed class AttributeUI
{
    /// <summary>The number of decimals shown for the value; below 0 counts as none.</summary>
    public int decimalPlaces;

    /// <summary>Written after the value, as in a unit sign.</summary>
    public string suffix = "";

    /// <summary>Whether the attribute holds whole numbers, numbers or a switch.</summary>
    public AttributeType attributeType;

    /// <summary>The name under which the upgrade, or its profile, holds the attribute.</summary>
    public string attributeName = "";
}

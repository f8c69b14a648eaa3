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

    public string suffix = "";
    public AttributeType attributeType;
    public string attributeName = "";
}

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
    public int decimalPlaces;
    public string suffix = "";
    public AttributeType attributeType;
    public string attributeName = "";
}

namespace Qelvane.Upgrades;

/// <summary>A value that follows the level of an upgrade. Attributes are found by their asset name.</summary>
public abstract class Attribute : DataAsset
{
    /// <summary>The upgrade whose level picks the value.</summary>
    public Upgrade? upgrade;

    public string customName = "";
    public bool hiddenFromUI;

    public Upgrade? Upgrade => upgrade;
    public string CustomName => customName;
    public bool HiddenFromUI => hiddenFromUI;

    public void Initialize(Upgrade upgrade) => this.upgrade = upgrade;

    public virtual string GetPreviewData() => "";

    public virtual string GetPreviewData(int level) => "";

    public abstract void OnIncreaseUpgrade();

    public abstract void OnResetUpgrade();
}

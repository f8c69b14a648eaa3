namespace Qelvane.Kestomart.UpgradeSystem;

/// <summary>The rows of one tab of the upgrade screen.</summary>
public sealed class SetOfUpgradesWithRow : DataAsset
{
    /// <summary>The tab's rows, in order.</summary>
    public List<Row> rows = [];

    public List<Row> Rows => rows;
}

/// <summary>The rows of a tab for each market.</summary>
public sealed class SetOfUpgradesRowListAttribute : AssetListAttribute<SetOfUpgradesWithRow>;

namespace Qelvane.Kestomart.Interactables;

/// <summary>One of the game's own assets per level; these have no text form to preview.</summary>
public abstract class AssetListAttribute<T> : ListAttribute<T>
{
    public override string GetPreviewData() => "";
}

/// <summary>A market's tile prices for each prestige.</summary>
public sealed class ExpansionListAttribute : AssetListAttribute<ExpansionSet>;

/// <summary>The settings of each market.</summary>
public sealed class MarketSettingsListAttribute : AssetListAttribute<MarketMapSettings>;

/// <summary>The experience table of each market.</summary>
public sealed class XpPerLevelListAttribute : AssetListAttribute<XpPerLevel>;

/// <summary>The office props of each level.</summary>
public sealed class OfficeUnlockablesListAttribute : AssetListAttribute<OfficeUnlockables>;

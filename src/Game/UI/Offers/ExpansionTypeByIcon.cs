namespace Qelvane.Kestomart.UI;

/// <summary>The icon that stands for a kind of expansion; the resource tells several of one kind apart.</summary>
public sealed record ExpansionTypeByIcon(EExpansionTypes expansionType, Image icon, Resource? resource = null);

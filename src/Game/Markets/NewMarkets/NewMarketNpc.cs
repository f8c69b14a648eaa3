namespace Qelvane.Kestomart.NewMarkets;

/// <summary>Marks a character that belongs to the sale of a new market.</summary>
public sealed class NewMarketNpc : Component;

/// <summary>Marks where that character stands.</summary>
public sealed class NewMarketNpcSpawner : Component;

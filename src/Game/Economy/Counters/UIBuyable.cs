namespace Qelvane.Bank;

/// <summary>Marks an interface element as something that can be bought.</summary>
public sealed class UIBuyable : Component;

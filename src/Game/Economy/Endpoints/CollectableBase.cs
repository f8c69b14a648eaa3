namespace Qelvane.Bank;

/// <summary>An endpoint that value is taken from.</summary>
public abstract class CollectableBase : InteractableBase;

namespace Qelvane.Bank;

/// <summary>An endpoint that value is given to.</summary>
public abstract class DeliverableBase : InteractableBase
{
    /// <summary>The room left, not counting what is in the air.</summary>
    public abstract int Remaining { get; }
}

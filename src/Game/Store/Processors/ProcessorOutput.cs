namespace Qelvane.Kestomart.Processors;

/// <summary>The pallet on which a processor puts what it has made.</summary>
public sealed class ProcessorOutput : ProcessorElement
{
    public override int InteractWith(int amount) => amount - Inventory.Add(amount);

    public override int InteractWith(int amount, Resource resource) => amount - Inventory.Add(resource, amount);
}

namespace Qelvane.Kestomart.Processors;

/// <summary>A shelf that feeds a processor. The converter takes the units out of it itself.</summary>
public sealed class ProcessorInput : ProcessorElement
{
    public override int InteractWith(int amount) => amount;

    public override int InteractWith(int amount, Resource resource) => amount;
}

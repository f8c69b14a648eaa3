namespace Qelvane.Kestomart.Processors;

/// <summary>A machine that turns what is on its input shelves into another product on its output pallet.</summary>
public sealed class Processor : Component, IChangedSector, ISector
{
    /// <summary>When it tries to start a batch.</summary>
    public UpdateMethod updateMethod;

    /// <summary>The machine's converter.</summary>
    public required Converter converter;

    private bool isWired;

    public Sector? Sector { get; private set; }

    public void OnChangedSector(Sector? newSector)
    {
        if (newSector == null)
            return;

        Sector = newSector;
        GetChildInventories();
    }

    /// <summary>Hands the converter the inputs and the output under this object, when there are both.</summary>
    public void GetChildInventories()
    {
        var inputs = GetAllInChildren<ProcessorInput>();
        if (inputs.Count == 0 || GetInChildren<ProcessorOutput>() is not { } output)
            return;

        converter.Setup([.. inputs], output);
        isWired = true;
    }

    public void TryConvert()
    {
        if (isWired)
            converter.TryStartConversion();
    }

    protected override void Start() => GetChildInventories();

    protected override void FixedUpdate() => TryConvertIn(UpdateMethod.FixedUpdate);

    protected override void Update() => TryConvertIn(UpdateMethod.Update);

    protected override void LateUpdate() => TryConvertIn(UpdateMethod.LateUpdate);

    private void TryConvertIn(UpdateMethod phase)
    {
        if (updateMethod == phase)
            TryConvert();
    }
}

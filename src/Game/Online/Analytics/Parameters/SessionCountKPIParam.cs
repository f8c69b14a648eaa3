namespace Qelvane.KPI;

/// <summary>Counts how often it was initialised: at launch, and on every pause and resume.</summary>
public sealed class SessionCountKPIParam : PersistentIntKPIParam
{
    public override void Initialize()
    {
        base.Initialize();
        Value++;
    }
}

namespace Qelvane.KPI;

/// <summary>The average frame rate, or 30 without a counter.</summary>
public sealed class FPSAverageKPIParam : IntKPIParam
{
    public override int GetValue() => FPSCounter.InstanceIsValid ? (int)FPSCounter.AverageFPS : 30;

    public override void SetValue(int newValue) { }
}

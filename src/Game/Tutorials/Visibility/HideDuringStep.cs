namespace Qelvane.Tutorials;

/// <summary>Hides its object while a step runs.</summary>
public sealed class HideDuringStep : ShowDuringStep
{
    protected override void UpdateStep() => Owner.SetActive(!step.IsActive);

    protected override void StartStep() => DisableTarget();

    protected override void EndStep() => EnableTarget();
}

namespace Qelvane.Kestomart.Tutorials;

/// <summary>Passes its step when its scene, the map's, starts.</summary>
public sealed class LoadingMapStepBehaviour : StepBehaviour
{
    protected override void Start() => NextIfCurrent();
}

namespace Qelvane.Kestomart.Tutorials;

/// <summary>Passes its step when the scene's wiring says that a wave of customers is over.</summary>
public sealed class EndOfWaveStepBehaviour : StepBehaviour
{
    public void AdvanceStep(int wave) => Next();
}

namespace Qelvane.Kestomart.Tutorials;

/// <summary>Passes its step shortly after Tovra has entered the office.</summary>
public sealed class WaitEnterOfficeStepBehaviour : ListeningStepBehaviour
{
    public float delayToShow = 1;

    protected override void Listen() => OfficeManager.OnPlayerEnteredOffice += Entered;

    protected override void StopListening() => OfficeManager.OnPlayerEnteredOffice -= Entered;

    private void Entered()
    {
        if (step.IsActive)
            this.DoAfterTime(delayToShow, Next);
    }
}

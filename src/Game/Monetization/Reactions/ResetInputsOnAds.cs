namespace Qelvane.Monetizations;

/// <summary>Restarts the input at every step of an ad, so that no press is left held behind it.</summary>
public sealed class ResetInputsOnAds : Component
{
    /// <summary>The input that is restarted.</summary>
    public required InputBehaviour inputBehaviour;

    protected override void Wake()
    {
        Ad.OnAnyStart += ResetInputs;
        Ad.OnAnyFail += ResetInputs;
        Ad.OnAnyEnd += ResetInputs;
        Ad.OnAnySuccess += ResetInputs;
    }

    protected override void Destroyed()
    {
        Ad.OnAnyStart -= ResetInputs;
        Ad.OnAnyFail -= ResetInputs;
        Ad.OnAnyEnd -= ResetInputs;
        Ad.OnAnySuccess -= ResetInputs;
    }

    private void ResetInputs(Ad? ad) => inputBehaviour.ResetInput();
}

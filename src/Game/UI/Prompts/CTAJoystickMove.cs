namespace Qelvane.Kestomart.UI;

/// <summary>Asks the player to drag the joystick.</summary>
public sealed class CTAJoystickMove : CallToActionBase
{
    /// <summary>The fraction of the joystick's range that counts as having moved.</summary>
    public float endCtaWhenInputMagnitudeIs = 0.5f;

    public override void EnableCta()
    {
        base.EnableCta();
        TouchInput2D.OnInputMoved += CheckIfMovedEnough;
    }

    public void CheckIfMovedEnough()
    {
        if (InputManager.Instance is not { } input || input.NormalizedDeltaMagnitude < endCtaWhenInputMagnitudeIs)
            return;

        TouchInput2D.OnInputMoved -= CheckIfMovedEnough;
        EndCallToAction();
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        TouchInput2D.OnInputMoved -= CheckIfMovedEnough;
    }
}

namespace Qelvane.Kestomart.Tutorials;

/// <summary>Passes its step at the first touch, click or key that moves Tovra.</summary>
public sealed class DragToMoveStepBehaviour : StepBehaviour
{
    /// <summary>The input record.</summary>
    public required InputData tapInput;

    protected override void StepSubscribeEvents()
    {
        tapInput.OnInputStarted += NextIfCurrent;
        tapInput.OnInputMoved += NextIfCurrent;
    }

    protected override void StepUnsubscribeEvents()
    {
        tapInput.OnInputStarted -= NextIfCurrent;
        tapInput.OnInputMoved -= NextIfCurrent;
    }
}

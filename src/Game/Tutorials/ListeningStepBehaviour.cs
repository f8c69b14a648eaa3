namespace Qelvane.Tutorials;

/// <summary>A step behaviour that listens only while its step runs, and at most once however often the step starts.</summary>
public abstract class ListeningStepBehaviour : StepBehaviour
{
    protected abstract void Listen();

    protected abstract void StopListening();

    protected override void StartStep()
    {
        StopListening();
        Listen();
    }

    protected override void EndStep() => StopListening();

    protected override void StepUnsubscribeEvents() => StopListening();
}

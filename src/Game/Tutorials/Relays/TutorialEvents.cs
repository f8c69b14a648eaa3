namespace Qelvane.Tutorials;

/// <summary>Relays a tutorial's start and end to scene events. A skip is neither.</summary>
public sealed class TutorialEvents : Component
{
    public required Tutorial tutorial;

    public SceneEvent onTutorialStart = new();
    public SceneEvent onTutorialEnd = new();

    protected override void Wake()
    {
        tutorial.OnTutorialStarted += onTutorialStart.Invoke;
        tutorial.OnTutorialEnded += onTutorialEnd.Invoke;
    }

    protected override void Destroyed()
    {
        tutorial.OnTutorialStarted -= onTutorialStart.Invoke;
        tutorial.OnTutorialEnded -= onTutorialEnd.Invoke;
    }
}

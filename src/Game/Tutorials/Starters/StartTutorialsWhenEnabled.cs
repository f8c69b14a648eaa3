namespace Qelvane.Kestomart.Tutorials;

/// <summary>Starts its tutorials each time it is enabled.</summary>
public sealed class StartTutorialsWhenEnabled : TutorialStarter
{
    protected override void Enable()
    {
        SkipFlagged();
        this.DoAfterTime(delayToStart, StartTutorials);
    }
}

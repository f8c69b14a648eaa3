namespace Qelvane.Tutorials;

/// <summary>Starts a list of tutorials, leaving out those that are marked as skipped.</summary>
public abstract class TutorialStarter : Component
{
    /// <summary>Game seconds that a starter which waits leaves before its tutorials begin.</summary>
    public float delayToStart;

    /// <summary>The tutorials started.</summary>
    public Tutorial?[] tutorials = [];

    protected void SkipFlagged()
    {
        for (var i = tutorials.Length - 1; i >= 0; i--)
        {
            if (tutorials[i] is not { skipped: true } tutorial)
                continue;

            tutorial.Skip();
            tutorials[i] = null;
        }
    }

    protected void StartTutorials()
    {
        foreach (var tutorial in tutorials)
            tutorial?.StartTutorialIfNotDone();
    }
}

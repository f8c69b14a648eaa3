namespace Qelvane.Kestomart;

/// <summary>A developer's short cut past the tutorials.</summary>
public sealed class SkipTutorialsOnEditor : Component
{
    public List<Tutorial> tutorialsToSkip = [];

    /// <summary>Skip only where the developer tools are switched on.</summary>
    public bool skipOnlyOnEditor = true;

    public bool skipOnWake;

    public static event Action? OnTutorialsSkipped;

    public void SkipTutorials()
    {
        if (!skipOnlyOnEditor || App.Settings.DeveloperTools)
            tutorialsToSkip.ForEach(static tutorial => tutorial.Skip());

        OnTutorialsSkipped?.Invoke();
    }

    protected override void Wake()
    {
        if (skipOnWake)
            SkipTutorials();
    }
}

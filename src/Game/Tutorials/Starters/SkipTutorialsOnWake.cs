namespace Qelvane.Tutorials;

/// <summary>Skips its tutorials as the scene wakes.</summary>
public sealed class SkipTutorialsOnWake : Component
{
    public Tutorial?[] tutorials = [];

    protected override void Wake()
    {
        foreach (var tutorial in tutorials)
            tutorial?.Skip();
    }
}

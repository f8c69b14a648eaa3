namespace Qelvane.Kestomart;

/// <summary>Loads the tutorials' cached indexes. It must wake before anything that reads them.</summary>
public sealed class InitialLoadTutorials : Component
{
    /// <summary>The tutorials whose indexes are loaded.</summary>
    public List<Tutorial> tutorialsList = [];

    protected override void Wake() => tutorialsList.ForEach(static tutorial => tutorial.InitCache());
}

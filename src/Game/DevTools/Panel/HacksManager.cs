namespace Qelvane.Kestomart;

/// <summary>Skips and resets the game's tutorials, for testers.</summary>
public sealed class HacksManager : Singleton<HacksManager>
{
    /// <summary>The main tutorial.</summary>
    public required Tutorial mainTutorial;

    /// <summary>The mop's tutorial.</summary>
    public required Tutorial mopTutorial;

    /// <summary>The tutorial of the next market.</summary>
    public required Tutorial newMarketTutorial;

    /// <summary>The prestige tutorial.</summary>
    public required Tutorial prestigeTutorial;

    /// <summary>The trolley tutorial.</summary>
    public required Tutorial trolleyTutorial;

    /// <summary>The trolley upgrade's tutorial.</summary>
    public required Tutorial trolleyUpgradeTutorial;

    private List<Tutorial> All =>
        [mainTutorial, mopTutorial, newMarketTutorial, prestigeTutorial, trolleyTutorial, trolleyUpgradeTutorial];

    public static void SkipAllTutorials() => Instance?.All.ForEach(tutorial => tutorial.Skip());

    public static void ResetAllTutorials() => Instance?.All.ForEach(tutorial => tutorial.ResetTutorial());

    public static void SkipMainTutorial() => Instance?.mainTutorial.Skip();

    public static void SkipMopTutorial() => Instance?.mopTutorial.Skip();

    public static void SkipNewMarketTutorial() => Instance?.newMarketTutorial.Skip();

    public static void SkipPrestigeTutorial() => Instance?.prestigeTutorial.Skip();

    public static void SkipTrolleyTutorial() => Instance?.trolleyTutorial.Skip();

    public static void SkipTrolleyUpgradeTutorial() => Instance?.trolleyUpgradeTutorial.Skip();
}

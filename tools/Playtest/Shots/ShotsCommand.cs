namespace Qelvane.Kestomart.Playtest;

/// <summary>
/// Saves pictures of the sample scene, of every screen, and of the moments of one whole game, and fails when one of them hides
/// what the player must read.
/// </summary>
public static class ShotsCommand
{
    public static int Run(string folder, Arguments arguments)
    {
        var options = arguments.Session();
        var covers = new CoverCheck();
        Studio.SampleShots.Save(folder);
        InterfaceShots.Save(folder, options, covers);
        if (!arguments.Has("platform"))
            InterfaceShots.Save(folder, options with { Platform = AppPlatform.Phone, Size = null }, covers);

        var isWhole = StoryShots.Save(folder, options, covers);
        covers.Findings.ForEach(Console.Error.WriteLine);
        Figures.Print("covered", covers.Findings.Count);
        return isWhole && covers.Findings.Count == 0 ? 0 : 1;
    }
}

namespace Qelvane.Kestomart.Playtest;

/// <summary>Saves pictures of the sample scene, of every screen, and of the moments of one whole game.</summary>
public static class ShotsCommand
{
    public static int Run(string folder, Arguments arguments)
    {
        var options = arguments.Session();
        Studio.SampleShots.Save(folder);
        InterfaceShots.Save(folder, options);
        if (!arguments.Has("platform"))
            InterfaceShots.Save(folder, options with { Platform = AppPlatform.Phone, Size = null });

        return StoryShots.Save(folder, options) ? 0 : 1;
    }
}

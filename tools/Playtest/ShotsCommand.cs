namespace Qelvane.Kestomart.Playtest;

public static class ShotsCommand
{
    public static int Run(string folder, Arguments arguments)
    {
        Studio.SampleShots.Save(folder);
        return 0;
    }
}

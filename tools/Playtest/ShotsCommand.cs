/*
 * Saves the engine sample's pictures, then the interface's twice into one folder: with default
 * options, and as a French phone.
 */
namespace Qelvane.Kestomart.Playtest;

public static class ShotsCommand
{
    public static int Run(string folder, Arguments arguments)
    {
        Studio.SampleShots.Save(folder);
        InterfaceShots.Save(folder, new SessionOptions());
        InterfaceShots.Save(folder, new SessionOptions { Platform = AppPlatform.Phone, Language = "fr" });
        return 0;
    }
}

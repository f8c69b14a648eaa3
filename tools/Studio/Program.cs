/*
 * Chooses by the exact shape of the arguments; anything unknown prints the usage and returns 2.
 */
using Qelvane.Studio;

switch (args)
{
    case []:
        return DesktopHost.Run(SampleScene.Game, "TovrasStudio");
    case ["shots", var folder]:
        SampleShots.Save(folder);
        return 0;
    case ["bench"]:
        EngineBenchmark.Run();
        return 0;
    default:
        Console.Error.WriteLine("Shows the engine on a sample scene. Usage: Studio [shots DIR | bench]");
        return 2;
}

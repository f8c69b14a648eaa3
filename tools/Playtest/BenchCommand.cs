/*
 * Runs the engine benchmark and reports success once it has returned.
 */
namespace Qelvane.Kestomart.Playtest;

public static class BenchCommand
{
    public static int Run(Arguments arguments)
    {
        Studio.EngineBenchmark.Run();
        return 0;
    }
}

using System.Diagnostics;

namespace Qelvane.Kestomart.Playtest;

/// <summary>Runs this tool again, for a process holds only one game at a time.</summary>
internal static class ChildGame
{
    public static Process Start(params string[] arguments) =>
        Process.Start(
            new ProcessStartInfo("dotnet", [typeof(ChildGame).Assembly.Location, .. arguments]) { RedirectStandardOutput = true }
        )!;

    public static int Jobs(Arguments arguments) => arguments.Number("jobs", Math.Max(1, Environment.ProcessorCount / 2));
}

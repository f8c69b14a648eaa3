/*
 * Runs one child process per seed, several at a time, and adds up their results. A child tells
 * whether its game was finished by its exit code, and its number of errors on standard output. The
 * command returns 0 only if both sums are zero.
 */
namespace Qelvane.Kestomart.Playtest;

/// <summary>Plays many games under strain, each in a process of its own, and sums up how they ended.</summary>
public static class SoakCommand
{
    public static int Run(Arguments arguments)
    {
        var goal = Goal.Named(arguments.Text("until") ?? "prestige");
        var (first, runs) = (arguments.Number("seed", 1), arguments.Number("seeds", 100));
        var (stuck, errors) = (0, 0);
        Parallel.For(
            first,
            first + runs,
            new ParallelOptions { MaxDegreeOfParallelism = ChildGame.Jobs(arguments) },
            seed =>
            {
                using var game = ChildGame.Start(SoakRun.Command, "--seed", $"{seed}", "--until", goal.Name);
                // Reading to the end comes before waiting, or a child with a full pipe would block
                // and never exit.
                var logged = game.StandardOutput.ReadToEnd();
                game.WaitForExit();
                Interlocked.Add(ref stuck, game.ExitCode == 0 ? 0 : 1);
                var hasReported = int.TryParse(logged, out var count);
                // Output that is no number counts as one error.
                Interlocked.Add(ref errors, hasReported ? count : 1);
                if (!hasReported)
                    Console.Error.WriteLine($"Seed {seed} crashed.");
            }
        );

        Figures.Print("runs", runs);
        Figures.Print("stuck", stuck);
        Figures.Print("errors", errors);
        return stuck + errors == 0 ? 0 : 1;
    }
}

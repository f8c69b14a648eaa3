/*
 * Splits the kills among parallel jobs, each hounding a game in its own temporary folder. A job
 * launches the game again and again on the same data, reads the lines it prints until it dies, and
 * compares the save number it loaded with the last one known to be complete. The exit code is 1 if
 * any launch found a fault.
 */
namespace Qelvane.Kestomart.Playtest;

/// <summary>Kills game processes at random moments, and checks what the next launch finds.</summary>
public static class CrashCommand
{
    /// <summary>The longest that a game lives once its market has loaded.</summary>
    private const int LongestLifeMs = 1500;

    public static int Run(Arguments arguments)
    {
        var kills = arguments.Number("kills", 200);
        var jobs = Math.Min(kills, ChildGame.Jobs(arguments));
        // Seeding by job number gives each job the same sequence of random choices on each run,
        // though the moment a kill lands still depends on the machine.
        var shares = kills.DistributeInteger(jobs).Select((share, job) => Task.Run(() => Hound(share, new Random(job)))).ToList();
        var tallies = shares.ConvertAll(share => share.Result);

        Figures.Print("kills", kills);
        Figures.Print("kills_during_save", tallies.Sum(tally => tally.DuringSave));
        Figures.Print("lost", tallies.Sum(tally => tally.Lost));
        return tallies.Exists(tally => tally.Lost > 0) ? 1 : 0;
    }

    /// <summary>Plays one game through a number of kills. Each launch passes judgement on the kill before it.</summary>
    private static (int Lost, int DuringSave) Hound(int kills, Random random)
    {
        var folder = Directory.CreateTempSubdirectory("tovra-crash-");
        var (lost, duringSave, lastSaved) = (0, 0, 0);
        // One launch more than there are kills, since a kill is judged by the launch after it: 3
        // kills take 4 launches.
        for (var launch = 0; launch <= kills; launch++)
        {
            var lines = LiveAndDie(folder.FullName, random);
            var faults = lines.FindAll(line => line.StartsWith(CrashVictim.Fault));
            // A higher number than expected is no fault. If save 7 was the last reported and the
            // kill came while 8 was being written, the next launch may find 7 or 8, but not 6.
            var loaded = NumberAfter(CrashVictim.Loaded, lines);
            if (loaded is null || loaded < lastSaved)
                faults.Add($"Save {lastSaved} was completed, and the next launch found {loaded?.ToString() ?? "none"}.");

            faults.AddRange(folder.GetFiles("*.damaged-*").Select(file => $"{file.Name} was set aside."));
            faults.ForEach(Console.Error.WriteLine);
            lost += faults.Count > 0 ? 1 : 0;
            // A last line of "saving" means that death came before "saved" was printed. The extra
            // launch is left out, as no later one judges it.
            duringSave += launch < kills && lines is [.., CrashVictim.Saving] ? 1 : 0;
            lastSaved = NumberAfter(CrashVictim.Saved, lines) ?? loaded ?? lastSaved;
        }

        folder.Delete(recursive: true);
        return (lost, duringSave);
    }

    private static List<string> LiveAndDie(string folder, Random random)
    {
        using var game = ChildGame.Start(CrashVictim.Command, "--data", folder, "--seed", $"{random.Next(1000)}");
        // Half the games die when their time is up, wherever they are. The others wait for the
        // first "saving" line after that time, which makes hits in mid-save far more frequent.
        var (life, aimsAtSave) = (random.Next(LongestLifeMs), random.Next(2) == 0);
        var lines = new List<string>();
        Task? deadline = null;
        while (game.StandardOutput.ReadLine() is { } line)
        {
            lines.Add(line);
            if (line.StartsWith(CrashVictim.Loaded))
                deadline = aimsAtSave ? Task.Delay(life) : Task.Delay(life).ContinueWith(_ => game.Kill());
            else if (aimsAtSave && line == CrashVictim.Saving && deadline is { IsCompleted: true })
                game.Kill();
        }

        // The kill runs on another task, so it must be over before the process object is disposed
        // on return.
        deadline?.Wait();
        game.WaitForExit();
        return lines;
    }

    /// <summary>
    /// Takes the last matching line, or null if there is none. "saved 12" leaves " 12", whose
    /// leading space the parser accepts.
    /// </summary>
    private static int? NumberAfter(string word, List<string> lines) =>
        lines.FindLast(line => line.StartsWith(word + " ")) is { } found ? int.Parse(found[word.Length..]) : null;
}

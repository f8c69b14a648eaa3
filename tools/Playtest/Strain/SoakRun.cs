namespace Qelvane.Kestomart.Playtest;

/// <summary>One game of a soak: stretches of sensible play, each broken off at a random moment by some mischief.</summary>
public sealed class SoakRun
{
    public const string Command = "soak-run";

    /// <summary>Seconds of sensible play without a purchase after which the game counts as stuck.</summary>
    private const float Patience = 900;

    private readonly GameSession session;
    private readonly Random random;
    private readonly Milestones seen;
    private readonly Mischief mischief;
    private readonly Autoplayer player;
    private readonly SoakChecks checks;
    private double breakOffAt = double.PositiveInfinity;
    private bool isJittery;

    public SoakRun(GameSession session, bool trace = false)
    {
        this.session = session;
        random = new Random(session.Options.Seed);
        seen = new Milestones(session);
        mischief = new Mischief(session, random);
        player = new Autoplayer(session, useKeys: session.Options.Seed % 5 == 0);
        checks = new SoakChecks(session);
        session.OnFrame += BreakOffWhenDue;
        session.OnFrame += Jitter;
        if (trace)
        {
            mischief.OnDone += Trace;
            player.OnErrand += Trace;
        }

        void Trace(string deed) => Console.Error.WriteLine($"{session.Seconds, 7:0.0} {deed}: {Autoplayer.Describe()}");
    }

    /// <summary>The seed also picks the profile and the form, so that any six in a row cover them all.</summary>
    public static SessionOptions OptionsFor(int seed) =>
        new()
        {
            Seed = seed,
            Profile = (EconomyProfile)(seed % 3),
            Platform = (AppPlatform)(seed % 2),
        };

    /// <summary>Prints the number of errors, and exits with 0 if the game was finished.</summary>
    public static int Run(Arguments arguments)
    {
        var options = OptionsFor(arguments.Number("seed", 1)) with { DataFolder = arguments.Text("data") };
        var session = new GameSession(options);
        var finished = true;
        try
        {
            new SoakRun(session, arguments.Has("trace")).PlayTo(Goal.Named(arguments.Text("until")));
        }
        catch (StuckException stuck)
        {
            finished = false;
            Console.Error.WriteLine($"Seed {options.Seed}, after {session.Seconds:0} s: {stuck.Message}");
            using var album = arguments.Text("film") is { } folder ? new Album(folder) : null;
            album?.Save("stuck");
        }

        session.Dispose();
        foreach (var error in session.Errors.Distinct().Take(3))
            Console.Error.WriteLine($"Seed {options.Seed}: {error}");

        Console.WriteLine(session.Errors.Count);
        return finished ? 0 : 1;
    }

    /// <exception cref="StuckException">The game cannot be finished, or somebody in it cannot move on.</exception>
    public void PlayTo(Goal goal)
    {
        var (best, since) = (0, 0.0);
        while (!PlaySensibly(goal))
        {
            if (Progress() > best)
                (best, since) = (Progress(), checks.Played);
            else if (checks.Played - since > Patience)
                throw new StuckException($"Nothing was bought for {Patience} s: {Autoplayer.Describe()}");

            mischief.Commit();
        }
    }

    /// <summary>Grows with every purchase, and is not lost by a prestige.</summary>
    private static int Progress() => Markets.All.Sum(market => market.Prestige.Level * 1000 + market.Xp.Level);

    /// <summary>
    /// Most stretches run at a display's steady rate, and one in four on a machine whose every frame takes its own time.
    /// </summary>
    private bool PlaySensibly(Goal goal)
    {
        breakOffAt = session.Seconds + random.Next(2, 100) + random.NextDouble();
        session.Host.FrameSeconds = 1f / random.Next(20, 61);
        isJittery = random.Next(4) == 0;
        checks.IsPlayingSensibly = true;
        try
        {
            player.PlayUntil(() => goal.IsReached(seen));
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
        finally
        {
            breakOffAt = double.PositiveInfinity;
            (isJittery, checks.IsPlayingSensibly) = (false, false);
        }
    }

    private void BreakOffWhenDue()
    {
        if (session.Seconds >= breakOffAt)
            throw new OperationCanceledException();
    }

    private void Jitter()
    {
        if (isJittery)
            session.Host.FrameSeconds = Mischief.AnyFrameTime(random);
    }
}

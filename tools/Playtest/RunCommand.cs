/*
 * Plays one game with the autoplayer until the goal named on the command line is reached or the
 * player is stuck. Milestones watch the session while it plays, and both the goal and the closing
 * figures are read from them. Play owns the film and the trace; Run owns the session and decides
 * the exit code.
 */
using System.Diagnostics;

namespace Qelvane.Kestomart.Playtest;

/// <summary>Plays to a goal as fast as it can, and prints how it went.</summary>
public static class RunCommand
{
    public static int Run(Arguments arguments)
    {
        // The goal is looked up before the session is made, because making a session already
        // launches the game.
        var goal = Goal.Named(arguments.Text("until"));
        var wall = Stopwatch.StartNew();
        var session = new GameSession(arguments.Session());
        var seen = new Milestones(session);
        var reached = Play(session, () => goal.IsReached(seen), arguments);
        // Quits before the errors are read, so that those logged on the way out count too.
        session.Dispose();

        // Repeats are folded here, but the errors figure below counts them.
        foreach (var error in session.Errors.Distinct().Take(10))
            Console.Error.WriteLine(error);

        Figures.Print("game_seconds", Math.Round(session.Seconds));
        Figures.Print("wall_seconds", Math.Round(wall.Elapsed.TotalSeconds, 1));
        Figures.Print("errors", session.Errors.Count);
        Figures.Print("longest_wait_seconds", seen.LongestWait);
        // The difference is null while either time is missing, and then no line is printed.
        if (seen.FirstSaleAt - seen.ControlAt is { } firstSale)
            Figures.Print("first_sale_seconds", Math.Round(firstSale));

        // Market 1 at tier 0 prints as completed_b0_seconds.
        foreach (var ((market, tier), at) in seen.CompletedAt)
            Figures.Print($"completed_{(char)('a' + market)}{tier}_seconds", Math.Round(at));

        return reached && session.Errors.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Being stuck becomes false rather than an exception, so Run still prints its figures.
    /// </summary>
    private static bool Play(GameSession session, Func<bool> reached, Arguments arguments)
    {
        var player = new Autoplayer(session, useKeys: arguments.Has("keys"), takesOffers: arguments.Has("offers"));
        if (arguments.Has("trace"))
            player.OnErrand += errand => Console.WriteLine($"{session.Seconds, 7:0.0} {errand}: {Autoplayer.Describe()}");

        using var album = arguments.Text("film") is { } folder ? new Album(folder) : null;
        album?.Film(session, every: arguments.Number("every", 10));
        try
        {
            player.PlayUntil(reached);
            return true;
        }
        catch (StuckException stuck)
        {
            Console.Error.WriteLine(stuck.Message);
            return false;
        }
        finally
        {
            // Runs before the album is disposed, and also when stuck, so the film ends on the
            // final state.
            album?.Save("last");
            foreach (var (kind, count) in player.Offers?.Taken ?? [])
                Figures.Print($"offers_taken_{kind}", count);
        }
    }
}

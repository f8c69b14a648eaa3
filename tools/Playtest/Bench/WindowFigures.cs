using System.Diagnostics;

namespace Qelvane.Kestomart.Playtest;

/// <summary>
/// Measures the real program from the outside: how soon a market is on its screen, what it costs minimised, and its memory
/// through an hour of game time, which the developer tools' time scale runs at ten times the speed while every frame is drawn.
/// </summary>
public static class WindowFigures
{
    /// <summary>Each launch figure is the median of this many.</summary>
    private const int Launches = 3;

    /// <summary>The fastest that the developer tools' slider runs the game.</summary>
    private const int TimeScale = 10;

    private const int HalfHour = 1800;

    /// <summary>Game seconds between two readings of the memory.</summary>
    private const int SampleSeconds = 300;

    /// <summary>The ends of the time scale's slider on the debug panel, in a window of the usual size.</summary>
    private static readonly (int Left, int Right, int Y) TimeSlider = (1070, 1230, 475);

    /// <summary>Answers the errors that the windows logged.</summary>
    /// <param name="builtHome">A local data folder whose save holds a finished market.</param>
    /// <param name="market">The scene of that market.</param>
    public static List<string> Measure(string builtHome, string market, bool quick)
    {
        VirtualDisplay display;
        try
        {
            // Large enough for the window and the frame that a window manager puts round it.
            display = new VirtualDisplay(1600, 900);
        }
        catch (DisplayUnavailableException problem)
        {
            Console.Error.WriteLine($"No window figures: {problem.Message}");
            return [];
        }

        List<string> errors = [];
        using (display)
        {
            try
            {
                MeasureAll(display, builtHome, market, quick, errors);
            }
            catch (StuckException stuck)
            {
                errors.Add(stuck.Message);
            }
        }

        return errors;
    }

    private static void MeasureAll(VirtualDisplay display, string builtHome, string market, bool quick, List<string> errors)
    {
        var canMinimise = StartWindowManager(display);
        Figures.Print("first_launch_seconds", TimeLaunches(display, null, Markets.A.SceneName, errors));
        Figures.Print("launch_seconds", TimeLaunches(display, builtHome, market, errors));

        using var game = new WindowedGame(display, Stage(display, builtHome, "played", developerTools: true));
        game.WaitUntilShown(market);
        Thread.Sleep(TimeSpan.FromSeconds(5));
        if (canMinimise)
            MeasureMinimised(game);

        if (!quick)
            MeasureMemory(game);

        game.Dispose();
        errors.AddRange(game.Errors);
        if (!quick && game.Played is { } played)
        {
            // What the window itself counted, against the hour of game time that the memory figures assume.
            Figures.Print("memory_run_game_minutes", played.GameSeconds / 60);
            Figures.Print("memory_run_frames_per_second", played.Frames / played.RealSeconds);
        }
    }

    private static bool StartWindowManager(VirtualDisplay display)
    {
        try
        {
            display.StartWindowManager();
            return true;
        }
        catch (DisplayUnavailableException problem)
        {
            Console.Error.WriteLine($"No minimised figure: {problem.Message}");
            return false;
        }
    }

    private static double TimeLaunches(VirtualDisplay display, string? from, string market, List<string> errors)
    {
        List<double> seconds = [];
        for (var launch = 0; launch < Launches; launch++)
        {
            // A new save and a built one get folders of their own, even when both open the same market.
            var name = $"{(from is null ? "new" : "built")} {market} {launch}";
            using var game = new WindowedGame(display, Stage(display, from, name, developerTools: false));
            seconds.Add(game.WaitUntilShown(market));
            game.Dispose();
            errors.AddRange(game.Errors);
        }

        return Figures.Percentile(seconds, 0.5);
    }

    /// <summary>Processor time while shown, and then while minimised, each as a share of one core.</summary>
    private static void MeasureMinimised(WindowedGame game)
    {
        Figures.Print("shown_cpu_percent", ProcessorShare(game, seconds: 5));
        game.Tell("windowminimize");
        game.WaitForLine("Minimised: paused");
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Figures.Print("minimised_cpu_percent", ProcessorShare(game, seconds: 10));

        game.Tell("windowactivate");
        game.WaitForLine("Restored: resumed");
    }

    /// <summary>
    /// Plays on as a player who has just come back, and then opens the debug panel and slides its time scale to the top. The
    /// panel stays open, for closing it sets the scale back to 1.
    /// </summary>
    private static void MeasureMemory(WindowedGame game)
    {
        game.Tell("windowactivate", "--sync", "key", "Escape");
        Thread.Sleep(TimeSpan.FromSeconds(1));
        game.Tell("windowactivate", "--sync", "key", "w");
        Thread.Sleep(TimeSpan.FromSeconds(1));
        game.Tell("windowactivate", "--sync", "key", "F1");
        Thread.Sleep(TimeSpan.FromSeconds(1));
        game.Tell("mousemove", "--window", "%1", $"{TimeSlider.Left}", $"{TimeSlider.Y}", "mousedown", "1");
        game.Tell("mousemove", "--window", "%1", $"{TimeSlider.Right + 50}", $"{TimeSlider.Y}", "mouseup", "1");
        Thread.Sleep(TimeSpan.FromSeconds(1));
        CheckTimeScale(game);

        Figures.Print("memory_mb_start", game.WorkingSet >> 20);
        List<long> samples = [];
        while (samples.Count < 2 * HalfHour / SampleSeconds)
        {
            Thread.Sleep(TimeSpan.FromSeconds(SampleSeconds / TimeScale));
            samples.Add(game.WorkingSet >> 20);
        }

        CheckTimeScale(game);
        var (halfHour, hour) = (samples[samples.Count / 2 - 1], samples[^1]);
        Figures.Print("memory_mb_half_hour", halfHour);
        Figures.Print("memory_mb", hour);
        Figures.Print("memory_mb_growth_per_hour", 2 * (hour - halfHour));
    }

    private static void CheckTimeScale(WindowedGame game)
    {
        Thread.Sleep(15000);
        if (game.Pixel(TimeSlider.Right, TimeSlider.Y) is not { G: > 0.5f, R: < 0.5f })
            throw new StuckException("The debug panel's time scale is not at the top.");
    }

    private static double ProcessorShare(WindowedGame game, int seconds)
    {
        var (used, start) = (game.ProcessorTime, Stopwatch.GetTimestamp());
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        return 100 * (game.ProcessorTime - used).TotalSeconds / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    /// <summary>Answers a new local data folder on the display, holding a copy of the game's folder in another if given.</summary>
    private static string Stage(VirtualDisplay display, string? from, string name, bool developerTools)
    {
        var home = Path.Combine(display.Home, name);
        var folder = Directory.CreateDirectory(Path.Combine(home, TovrasGame.DataFolderName)).FullName;
        if (from is not null)
        {
            foreach (var file in Directory.GetFiles(Path.Combine(from, TovrasGame.DataFolderName)))
                File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        }

        // Otherwise the game writes the defaults itself, as on a first launch.
        if (developerTools)
            File.WriteAllText(
                Path.Combine(folder, DesktopSettings.FileName),
                """{ "platform": "web", "developerTools": true, "interstitials": false }"""
            );

        return home;
    }
}

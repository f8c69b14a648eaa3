namespace Qelvane.Kestomart.Playtest;

/// <summary>A game that plays, saves often and tells of each save on standard output, until it is killed.</summary>
public static class CrashVictim
{
    public const string Command = "crash-victim";

    /// <summary>Lines begin with one of these words. The first two are followed by the number of a save.</summary>
    public const string Loaded = "loaded",
        Saved = "saved",
        Saving = "saving",
        Fault = "fault";

    private const string NumberKey = "Playtest.SaveNumber";
    private const int FramesBetweenSaves = 10;

    public static int Run(Arguments arguments)
    {
        using var session = new GameSession(arguments.Session());
        session.OnFrame += () =>
        {
            session.Errors.ForEach(error => Console.WriteLine($"{Fault} {error.ReplaceLineEndings(" ")}"));
            session.Errors.Clear();
        };
        if (!session.WaitUntil(() => Sight.IsInMarket, timeout: 30))
            Console.WriteLine($"{Fault} The market did not load.");

        session.Wait(0.2f);
        if (Disagreement() is { } sector)
            Console.WriteLine($"{Fault} The preferences and the save disagree on whether {sector} is open.");

        var saves = SaveService.Instance;
        Console.WriteLine($"{Loaded} {saves.GetInt(NumberKey)}");
        session.OnFrame += () =>
        {
            if (Clock.FrameCount % FramesBetweenSaves != 0)
                return;

            saves.SetInt(NumberKey, saves.GetInt(NumberKey) + 1);
            Console.WriteLine(Saving);
            saves.SaveToDisk();
            Console.WriteLine($"{Saved} {saves.GetInt(NumberKey)}");
        };

        try
        {
            new Autoplayer(session).PlayUntil(() => false);
        }
        catch (StuckException stuck)
        {
            Console.WriteLine($"{Fault} {stuck.Message}");
        }

        return 1;
    }

    /// <summary>A sector's lock is in the preferences, and the tile that buys it in the save.</summary>
    private static Sector? Disagreement() =>
        Markets
            .All[Markets.Current.Level]
            .Sectors.FirstOrDefault(sector =>
                sector.IsSectorLocked != Scenes.FindAll<BuyableSectorBehavior>().Exists(tile => tile.Sector == sector)
            );
}

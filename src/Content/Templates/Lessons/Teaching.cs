namespace Qelvane.Kestomart.Content;

/// <summary>Adds the tutorials to a market scene.</summary>
internal static class Teaching
{
    /// <summary>
    /// Call before anything else is built: it forgets unfinished lessons, which the rest of the scene asks about as it wakes.
    /// </summary>
    public static void ForgetUnfinishedLessons(this MarketBuilder market)
    {
        var root = market.Managers.Child("Lesson progress");
        root.Add(new InitialLoadTutorials { tutorialsList = Lessons.All });
        root.Add(
            new ResetUpgradeIfTutorialNotDone
            {
                tutorial = Lessons.Main,
                upgrades = [.. Markets.A.Upgrades, Markets.A.IdleIncome[0]],
            }
        );
    }

    /// <summary>
    /// Call last: the lessons look for the tiles and stations that the scene has, and start once everything listens.
    /// </summary>
    public static void Teach(this MarketBuilder market)
    {
        var tovra = market.Scene.Roots.Select(root => root.Owner.GetInChildren<PlayerManager>()).OfType<PlayerManager>().First();
        var coach = new Coach(market.Scene.Root("Lessons"), tovra.Owner);
        var starters = market.Scene.Root("Lesson starters");
        new ShortLessons(coach, market, starters).Build();
        if (market.Economy != Markets.A)
            return;

        MainLesson.Build(coach, market.Tiles);
        Coach.Tap(Steps.OpenMarket, market.Hud.OpenMarketButton);
        starters.Add(
            new StartTutorialsOnWake
            {
                tutorials = [Lessons.Main],
                useSceneStartInsteadOfWake = true,
                delayToStart = 0,
            }
        );
    }
}

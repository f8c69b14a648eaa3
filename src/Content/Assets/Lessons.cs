namespace Qelvane.Kestomart.Content;

/// <summary>The tutorials. They take turns; their steps are in <see cref="Steps"/>.</summary>
public static class Lessons
{
    /// <summary>From the first step to the first upgrade. Left unfinished, it starts over with a new store.</summary>
    public static Tutorial Main =>
        field ??= Make([
            nameof(Steps.Move),
            nameof(Steps.BuyShelf),
            nameof(Steps.TakeStock),
            nameof(Steps.FillShelf),
            nameof(Steps.OpenMarket),
            nameof(Steps.CallCustomers),
            nameof(Steps.CustomersShop),
            nameof(Steps.StandAtDesk),
            nameof(Steps.Serve),
            nameof(Steps.CollectMoney),
            nameof(Steps.BuyTile),
            nameof(Steps.UpgradeTovra),
            nameof(Steps.Celebrate),
        ]);

    public static Tutorial Mop => field ??= Make([nameof(Steps.TakeMop), nameof(Steps.GoToPuddle), nameof(Steps.Scrub)]);

    public static Tutorial LongQueue => field ??= Make([nameof(Steps.HelpAtDesk)]);

    public static Tutorial AffordableTile => field ??= Make([nameof(Steps.SpendOnTile)]);

    public static Tutorial AffordableUpgrade => field ??= Make([nameof(Steps.SpendOnUpgrade)]);

    public static Tutorial NewSector => field ??= Make([nameof(Steps.GoToSector)]);

    public static Tutorial Office => field ??= Make([nameof(Steps.EnterOffice), nameof(Steps.GetCoffee)]);

    public static Tutorial Concierge => field ??= Make([nameof(Steps.CloseMarket), nameof(Steps.ReopenMarket)]);

    /// <summary>From the completed first market, over the map, into the second.</summary>
    public static Tutorial NewMarket =>
        field ??= Make([nameof(Steps.GoToMarketTile), nameof(Steps.BuyMarket), nameof(Steps.Travel)]);

    /// <summary>The way back to the map, taught in the second market.</summary>
    public static Tutorial Map => field ??= Make([nameof(Steps.OpenMap)]);

    public static Tutorial Franchise => field ??= Make([nameof(Steps.CollectFranchise)]);

    public static Tutorial Trolley =>
        field ??= Make([
            nameof(Steps.CustomerLeaves),
            nameof(Steps.AbandonTrolley),
            nameof(Steps.GrabTrolley),
            nameof(Steps.ReturnTrolley),
        ]);

    /// <summary>Points out the tile that adds trolleys.</summary>
    public static Tutorial TrolleyUpgrade => field ??= Make([nameof(Steps.BuyTrolleys)]);

    public static Tutorial Prestige => field ??= Make([nameof(Steps.OpenMapForPrestige), nameof(Steps.Prestige)]);

    /// <summary>Asking for the list also ties the lessons' blockers together.</summary>
    public static List<Tutorial> All =>
        field ??= TakingTurns(
            brief:
            [
                Main,
                Mop,
                LongQueue,
                AffordableTile,
                AffordableUpgrade,
                NewSector,
                Office,
                Concierge,
                Trolley,
                TrolleyUpgrade,
                Map,
                Franchise,
            ],
            lasting: [NewMarket, Prestige]
        );

    /// <summary>Every lesson waits for the brief ones. The lasting ones may stay open for long, and so hold nothing up.</summary>
    private static List<Tutorial> TakingTurns(List<Tutorial> brief, List<Tutorial> lasting)
    {
        List<Tutorial> all = [.. brief, .. lasting];
        foreach (var lesson in all)
            lesson.tutorialsBlockers = brief.FindAll(other => other != lesson);

        return all;
    }

    // The cache makes a scene load forget an unfinished lesson, whose condition then starts it afresh.
    private static Tutorial Make(string[] steps, [System.Runtime.CompilerServices.CallerMemberName] string name = "")
    {
        var tutorial = Assets.Add(new Tutorial { Name = name, useIndexCache = true });
        foreach (var step in steps)
            tutorial.AddStep(
                Assets.Add(
                    new Step
                    {
                        Name = step,
                        Id = step,
                        tutorial = tutorial,
                        progressCount = 1,
                    }
                )
            );

        return tutorial;
    }
}

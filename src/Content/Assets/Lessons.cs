namespace Qelvane.Kestomart.Content;

/// <summary>The tutorials. The main one blocks all the others; their steps are in <see cref="Steps"/>.</summary>
public static class Lessons
{
    /// <summary>From the first step to the first upgrade. Left unfinished, it starts over with a new store.</summary>
    public static Tutorial Main => field ??= Make(
    [
        nameof(Steps.Move), nameof(Steps.BuyShelf), nameof(Steps.TakeStock), nameof(Steps.FillShelf), nameof(Steps.OpenMarket),
        nameof(Steps.CallCustomers), nameof(Steps.CustomersShop), nameof(Steps.StandAtDesk), nameof(Steps.Serve),
        nameof(Steps.CollectMoney), nameof(Steps.BuyTile), nameof(Steps.UpgradeTovra), nameof(Steps.Celebrate),
    ]);

    public static Tutorial Mop => field ??= Make([nameof(Steps.TakeMop), nameof(Steps.GoToPuddle), nameof(Steps.Scrub)], Main);

    public static Tutorial LongQueue => field ??= Make([nameof(Steps.HelpAtDesk)], Main, Mop);

    public static Tutorial AffordableTile => field ??= Make([nameof(Steps.SpendOnTile)], Main, Mop);

    public static Tutorial AffordableUpgrade => field ??= Make([nameof(Steps.SpendOnUpgrade)], Main, Mop, AffordableTile);

    public static Tutorial NewSector => field ??= Make([nameof(Steps.GoToSector)], Main);

    public static Tutorial Office => field ??= Make([nameof(Steps.EnterOffice), nameof(Steps.GetCoffee)], Main, Mop);

    public static Tutorial Concierge => field ??= Make([nameof(Steps.CloseMarket), nameof(Steps.ReopenMarket)], Main, Mop);

    /// <summary>From the completed first market, over the map, into the second.</summary>
    public static Tutorial NewMarket =>
        field ??= Make([nameof(Steps.GoToMarketTile), nameof(Steps.BuyMarket), nameof(Steps.Travel)], Main);

    /// <summary>The way back to the map, taught in the second market.</summary>
    public static Tutorial Map => field ??= Make([nameof(Steps.OpenMap)], Main, NewMarket, Trolley);

    public static Tutorial Franchise => field ??= Make([nameof(Steps.CollectFranchise)], Main);

    public static Tutorial Trolley => field ??= Make(
        [nameof(Steps.CustomerLeaves), nameof(Steps.AbandonTrolley), nameof(Steps.GrabTrolley), nameof(Steps.ReturnTrolley)],
        Main, NewMarket);

    /// <summary>Points out the tile that adds trolleys.</summary>
    public static Tutorial TrolleyUpgrade => field ??= Make([nameof(Steps.BuyTrolleys)], Main, Trolley);

    public static Tutorial Prestige => field ??= Make([nameof(Steps.OpenMapForPrestige), nameof(Steps.Prestige)], Main, Trolley);

    public static List<Tutorial> All =>
    [
        Main, Mop, LongQueue, AffordableTile, AffordableUpgrade, NewSector, Office, Concierge,
        NewMarket, Map, Franchise, Trolley, TrolleyUpgrade, Prestige,
    ];

    private static Tutorial Make(
        string[] steps,
        Tutorial? blocker = null,
        Tutorial? second = null,
        Tutorial? third = null,
        [System.Runtime.CompilerServices.CallerMemberName] string name = "")
    {
        var tutorial = Assets.Add(new Tutorial { Name = name, tutorialsBlockers = [.. new[] { blocker, second, third }.OfType<Tutorial>()] });
        foreach (var step in steps)
            tutorial.AddStep(Assets.Add(new Step { Name = step, Id = step, tutorial = tutorial, progressCount = 1 }));

        return tutorial;
    }
}

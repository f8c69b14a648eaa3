namespace Qelvane.Kestomart.Content;

/// <summary>The steps of the <see cref="Lessons"/>. A step's name is its save key and names its caption.</summary>
public static class Steps
{
    public static Step Move => Of(Lessons.Main);

    /// <summary>Tiles open from here on, and the starting money is handed over.</summary>
    public static Step BuyShelf => Of(Lessons.Main);

    public static Step TakeStock => Of(Lessons.Main);
    public static Step FillShelf => Of(Lessons.Main);

    /// <summary>Customers may come, and shop as usual, once this is complete.</summary>
    public static Step OpenMarket => Of(Lessons.Main);

    /// <summary>The spawn area sends its first wave and passes this step.</summary>
    public static Step CallCustomers => Of(Lessons.Main);

    public static Step CustomersShop => Of(Lessons.Main);
    public static Step StandAtDesk => Of(Lessons.Main);
    public static Step Serve => Of(Lessons.Main);
    public static Step CollectMoney => Of(Lessons.Main);
    public static Step BuyTile => Of(Lessons.Main);
    public static Step UpgradeTovra => Of(Lessons.Main);
    public static Step Celebrate => Of(Lessons.Main);

    public static Step TakeMop => Of(Lessons.Mop);
    public static Step GoToPuddle => Of(Lessons.Mop);
    public static Step Scrub => Of(Lessons.Mop);

    public static Step HelpAtDesk => Of(Lessons.LongQueue);
    public static Step SpendOnTile => Of(Lessons.AffordableTile);
    public static Step SpendOnUpgrade => Of(Lessons.AffordableUpgrade);
    public static Step GoToSector => Of(Lessons.NewSector);

    public static Step EnterOffice => Of(Lessons.Office);
    public static Step GetCoffee => Of(Lessons.Office);

    public static Step CloseMarket => Of(Lessons.Concierge);
    public static Step ReopenMarket => Of(Lessons.Concierge);

    public static Step GoToMarketTile => Of(Lessons.NewMarket);
    public static Step BuyMarket => Of(Lessons.NewMarket);

    /// <summary>The walk to the door, the map, and the trip to the new market.</summary>
    public static Step Travel => Of(Lessons.NewMarket);

    public static Step OpenMap => Of(Lessons.Map);
    public static Step CollectFranchise => Of(Lessons.Franchise);

    public static Step CustomerLeaves => Of(Lessons.Trolley);
    public static Step AbandonTrolley => Of(Lessons.Trolley);
    public static Step GrabTrolley => Of(Lessons.Trolley);
    public static Step ReturnTrolley => Of(Lessons.Trolley);
    public static Step BuyTrolleys => Of(Lessons.TrolleyUpgrade);

    public static Step OpenMapForPrestige => Of(Lessons.Prestige);
    public static Step Prestige => Of(Lessons.Prestige);

    private static Step Of(Tutorial tutorial, [System.Runtime.CompilerServices.CallerMemberName] string name = "") =>
        tutorial.steps.First(step => step.Name == name);
}

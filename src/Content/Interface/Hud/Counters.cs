namespace Qelvane.Kestomart.Content;

/// <summary>The money and ticket counters, for the HUD and for the map.</summary>
public static class Counters
{
    private static AnimatorGraph Pop => field ??= new AnimatorGraph()
        .OneShot("Pop", Clip.Once("Pop", 0.22f).Scale(Clip.Self, Curve.Smooth((0, 1), (0.35f, 1.22f), (1, 1))));

    public static MarketResourceHUD Money(Component parent) => Build(parent, Wallet.Money, 176, 54);

    /// <summary>Stays out of sight until the first ticket is won.</summary>
    public static MarketResourceHUD Tickets(Component parent)
    {
        var counter = Build(parent, Wallet.Tickets, 116, 44);
        counter.hideUntilAnyGainResource = true;
        return counter;
    }

    private static MarketResourceHUD Build(Component parent, Resource resource, float width, float height)
    {
        var plate = parent.Panel(resource.Name, Theme.Slate, width, height).Pill();
        var icon = plate.Icon(resource.icon, height * 1.25f).At(Anchor.Left, -height * 0.3f).Animated(Pop);
        return plate.Owner.Add(new MarketResourceHUD
        {
            resource = resource,
            image = icon,
            resourceText = plate.Text("0", height * 0.56f).Fill(new Edges(height, 0, Theme.Margin, 0)).Aligned(Anchor.Right),
            coinPopupAnimator = icon.Get<Animator>(),
            animationTime = 0.3f,
            hideWhenEmptyResource = false,
        });
    }
}

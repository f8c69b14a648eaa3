/*
 * Builds the resource counters: a plate with an icon, a number and the component that drives both.
 * Money, Purse and Tickets choose the resource, the size and a factory, Main or Side, which
 * decides the component's type. Build lays out the plate, calls the factory once the icon and
 * label exist, and then applies the settings that both types share.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The money and ticket counters, for the HUD and for the map.</summary>
public static class Counters
{
    /// <summary>
    /// The icon swells to 1.22 times its size about 0.08 seconds in, 35% of 0.22, and ends at 1
    /// again, so no change of size is left behind.
    /// </summary>
    private static AnimatorGraph Pop =>
        field ??= new AnimatorGraph().OneShot(
            "Pop",
            Clip.Once("Pop", 0.22f).Scale(Clip.Self, Curve.Smooth((0, 1), (0.35f, 1.22f), (1, 1)))
        );

    public static ResourceHUD Money(Component parent) => Build(parent, Wallet.Money, 176, 54, Main);

    /// <summary>Repeats the money on a screen that covers the HUD.</summary>
    public static ResourceHUD Purse(Component parent) => Build(parent, Wallet.Money, 176, 54, Side);

    /// <summary>Stays out of sight until the first ticket is won.</summary>
    public static ResourceHUD Tickets(Component parent, bool repeatsHud = false)
    {
        var counter = Build(parent, Wallet.Tickets, 116, 44, repeatsHud ? Side : Main);
        counter.hideUntilAnyGainResource = true;
        return counter;
    }

    private static MarketResourceHUD Main(Resource shown, Image icon, Label text) =>
        new()
        {
            resource = shown,
            image = icon,
            resourceText = text,
        };

    private static SideCounter Side(Resource shown, Image icon, Label text) =>
        new()
        {
            resource = shown,
            image = icon,
            resourceText = text,
        };

    private static ResourceHUD Build(
        Component parent,
        Resource resource,
        float width,
        float height,
        Func<Resource, Image, Label, ResourceHUD> create
    )
    {
        var plate = parent.Panel(resource.Name, Theme.Slate, width, height).Pill();
        // The icon is larger than the plate is high: at a height of 54 it measures 67.5 and is
        // moved 16.2 to the left, while the number's inset keeps 54 free for it. It must be
        // animated here, as its Animator is fetched below.
        var icon = plate.Icon(resource.icon, height * 1.25f).At(Anchor.Left, -height * 0.3f).Animated(Pop);
        var counter = create(
            resource,
            icon,
            plate.Text("0", height * 0.56f).Fill(new Edges(height, 0, Theme.Margin, 0)).Aligned(Anchor.Right)
        );
        (counter.coinPopupAnimator, counter.animationTime, counter.hideWhenEmptyResource) = (icon.Get<Animator>(), 0.3f, false);
        return plate.Owner.Add(counter);
    }
}

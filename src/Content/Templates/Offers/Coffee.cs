/*
 * Builds the office coffee machine, the cup to pick up and the countdown box in the HUD. The
 * machine and the cup each pair a behaviour with a button that Offers.ButtonOver floats above
 * them, and both buttons get their looks from the one Button method. Pickups hands the cup's
 * template to its spawner, while Offers.RewardedOffers asks for the countdown. Each of the three
 * owns a separate timer component, made by Timer, so none of them holds a reference to another's.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The coffee that speeds Tovra up: the office's machine, the cup on the floor, and the countdown.</summary>
public static class Coffee
{
    internal static Template Cup => field ??= new Template("Coffee", BuildCup);

    private static AnimatorGraph CupMoves => field ??= Pickups.Dropping();

    private static AnimatorGraph Brewing =>
        field ??= new AnimatorGraph().Toggle(
            "Shaking",
            Clip.Pose("Still"),
            Clip.Loop("Shake", 0.5f).Squash(Clip.Self, Curve.Wave(0.025f, 1))
        );

    /// <summary>Makes the object the office's coffee machine, model included. It faces south.</summary>
    public static SceneObject CoffeeMachine(this SceneObject root)
    {
        // Timer(root) runs while the argument is being built, so the timer is on the object before
        // the behaviour that refers to it is added.
        root.Add(new CoffeeRVBehaviour { coffeeAd = Placements.OfficeCoffee, cooldownTimerBehaviour = Timer(root) });
        var machine = root.Blocking(1.1f, 0.8f).Child("Machine").Model(FixtureModels.CoffeeMachine).Owner;
        machine.Add(new Animator(Brewing));
        machine.Add<CoffeeRvVisual>();
        root.Steam(Vector3.Up * 1.6f).OnActivation();
        Offers.ButtonOver(root, 3.5f, Button).Add(new CoffeeRVButton { coffeeSpawnedStep = Steps.GetCoffee });
        return root;
    }

    internal static void Countdown(ColumnLayout offers)
    {
        // The component goes on the holder, not on the plate, because the plate starts hidden and
        // is only what gets shown.
        var holder = offers.Box("Coffee", 132, 52).Firm();
        var plate = holder.Panel("Plate", Theme.Slate).Fill().Pill().Popping().Hidden();
        plate.Icon(Icons.Named("CoffeeCup"), 58).At(Anchor.Left, -Theme.Tight).Pulsing();
        holder.Owner.Add(
            new CoffeeRVTimer
            {
                timerText = plate.Text("", Theme.BodyText).At(Anchor.Right, -Theme.Gap),
                cooldownTimerBehaviour = Timer(holder.Owner),
            }
        );
    }

    /// <summary>The boost and its countdown hold together while the game is paused, so that a dialog costs no coffee.</summary>
    private static CooldownTimerBehaviour Timer(SceneObject owner) =>
        owner.Add(new CooldownTimerBehaviour { playOnStart = false, holdsBehindDialogs = true });

    private static void BuildCup(SceneObject root)
    {
        // Contacts are limited to the player's layer, so customers on other layers do not set the
        // cup off.
        root.Zone(2, 2).ContactLayers = LayerMask.Of(Layers.Player);
        var visual = root.Child("Visual");
        visual.Child("Obstacle").Blocking(0.6f, 0.6f);
        var body = visual.Child("Body", Vector3.Up * 0.5f);
        body.Model(HandProps.CoffeeCup).Transform.LocalScale = new Vector3(3.2f);
        body.Steam(Vector3.Up * 0.9f).OnActivation();
        visual.Twinkle(Vector3.Up * 0.6f).OnActivation();
        // The animator must sit on "Visual", the parent of "Body", because the drop and hover
        // clips find their target by that child name. Renaming or moving "Body" would leave them
        // without it.
        visual.Add(new Animator(CupMoves));
        root.Add(
            new CoffeeConsumableRVBehaviour
            {
                coffeeAd = Placements.FloorCoffee,
                cooldownTimerBehaviour = Timer(root),
                visual = visual,
            }
        );
        Offers.ButtonOver(root, 2.9f, Button).Add(new CoffeeConsumableRVButton { hasFreeOffer = true });
    }

    private static void Button(UiRect holder)
    {
        var button = holder
            .Button("Drink", Theme.Purple, 200, text: new("offer.coffee"), icon: Icons.Named("CoffeeCup"))
            .Popping();
        // The tag starts hidden because it shares the top right corner with the video icon; the
        // selector below is given both.
        var free = button.Panel("Free", Theme.Green, 96, 34).Pill().At(Anchor.TopRight, Theme.Margin, 22).Hidden();
        free.Text(new LocalString("offer.free"), Theme.SmallText, 84);
        button.Owner.Add(
            new FirstOfferTextSelector { objectList = [button.VideoIcon(40).At(Anchor.TopRight, 14, 16).Owner, free.Owner] }
        );
    }
}

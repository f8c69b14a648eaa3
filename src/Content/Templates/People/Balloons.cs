namespace Qelvane.Kestomart.Content;

/// <summary>What people show over their heads.</summary>
public static class Balloons
{
    private const float ReactionSeconds = 1.4f;
    private const float ThoughtSeconds = 3.5f;

    private static readonly Vector3 OverHead = new(0, 2.05f, 0);

    private static AnimatorGraph Reacting => field ??= PopInAndOut(ReactionSeconds);

    private static AnimatorGraph Thinking => field ??= PopInAndOut(ThoughtSeconds);

    private static Template Satisfied => field ??= Reaction("Delighted", null);

    private static Template Annoyed => field ??= Reaction("Annoyed", Sfx.Grumble);

    private static Template Disgusted => field ??= Reaction("Disgusted", Sfx.Grumble);

    private static Template Greeting => field ??= Reaction("Greeting", Sfx.Happy);

    private static Template<CustomerRequestBallonVisual> CustomerRequest => field ??= new("Request balloon", Request);

    /// <summary>A balloon with a product's icon and a count, whose tip is at the object. Shelves use one too.</summary>
    public static CustomerRequestBallonVisual Request(SceneObject root)
    {
        var balloon = Balloon(root, 106, 54);
        return root.Add(
            new CustomerRequestBallonVisual
            {
                requestImg = balloon.Icon(null, 44).At(Anchor.Left, 6),
                requestText = balloon.Text("", 28, 50).Inked().At(Anchor.Right, -6),
            }
        );
    }

    public static CustomerBallonVisual ForCustomer(
        Customer customer,
        CustomerRoutingAndInteraction routing,
        CustomerMovementNavmesh movement
    ) =>
        customer
            .Owner.Child("Balloons", OverHead)
            .Add(
                new CustomerBallonVisual
                {
                    customer = customer,
                    customerRoutingAndInteraction = routing,
                    customerMovementNavmesh = movement,
                    useRequestBalloon = true,
                    requestTemplate = CustomerRequest,
                    satisfiedTemplate = Satisfied,
                    annoyedTemplate = Annoyed,
                    disgustedTemplate = Disgusted,
                    greetingsTemplate = Greeting,
                    satisfiedBalloonLifetime = ReactionSeconds,
                    annoyedBalloonLifetime = ReactionSeconds,
                    disgustedBalloonLifetime = ReactionSeconds,
                    greetingsBalloonLifetime = ReactionSeconds,
                    greetingsDelay = 2.5f,
                }
            );

    /// <param name="hintsAfter">From this step on she reminds the player to open a closed market.</param>
    public static PlayerBalloonVisual ForTovra(SceneObject tovra, Step? hintsAfter, Step? coffeeStep)
    {
        var balloons = tovra.Child("Balloons", OverHead * Looks.Tovra.Size);
        return balloons.Add(
            new PlayerBalloonVisual
            {
                hintsCooldown = balloons.Add(
                    new CooldownTimerBehaviour
                    {
                        time = 12,
                        loop = true,
                        playOnStart = false,
                    }
                ),
                showHintsAfterStep = hintsAfter,
                hintsTemplate = new Template("Hint", root => Thought(root).SetBubble(Words("Thought.OpenMarket", "Shop"))),
                hintsBalloonLifetime = ThoughtSeconds,
                greetOnlyOnce = true,
                greetingsTemplate = Greeting,
                greetingsBalloonLifetime = ReactionSeconds,
                coffeeRvStep = coffeeStep,
                thoughtBalloonTemplate = new Template<PlayerThoughtBubble>("Thought", Thought),
                thoughtBalloonLifetime = ThoughtSeconds,
            }
        );
    }

    private static PlayerThoughtBubble Thought(SceneObject root)
    {
        var balloon = Balloon(root, 330, 88);
        var icon = balloon.Icon(null, 62).At(Anchor.Left, 14);
        root.Add(new Animator(Thinking));
        return root.Add(
            new PlayerThoughtBubble
            {
                iconElement = icon.Owner,
                icon = icon,
                bubbleText = balloon.Text("", 29, 236, lines: 2).Inked().At(Anchor.Right, -12),
                tovraUpgrade = Words("Thought.UpgradeMe", "Upgrade"),
                helperUpgrade = Words("Thought.UpgradeStaff", "Staff"),
                progression = Words("Thought.Progress", "Experience"),
                coffeeRv = Words("Thought.Coffee", "CoffeeCup"),
            }
        );
    }

    private static PlayerThoughtBubble.TextSprite Words(string key, string icon) =>
        new() { text = new LocalString(key).Text, sprite = Icons.Named(icon) };

    private static Template Reaction(string icon, string? sound) =>
        new(
            icon,
            root =>
            {
                Balloon(root, 64, 60).Icon(Icons.Named(icon), 48);
                root.Add(new Animator(Reacting));
                if (sound != null)
                    root.SoundOnActivation(sound);
            }
        );

    /// <summary>
    /// A white panel over a tail, in a box that grows from the tail's tip. The box minds its manners in a box of its own, for
    /// the animations of reactions and thoughts scale the inner one.
    /// </summary>
    private static Image Balloon(SceneObject root, float width, float height)
    {
        const float Tail = 14;
        var manners = root.FloatingCanvas("Canvas", Vector3.Zero, 0, 0).Box("Manners", width, height + Tail);
        (manners.Pivot, manners.AnchoredPosition) = (Anchor.Bottom, Vector2.Zero);
        manners.Owner.Add(new BalloonManners { room = new Vector2(width, height + Tail) / Widgets.UnitsPerMetre });
        var box = manners.Box("Balloon", width, height + Tail);
        box.Pin(Anchor.Bottom, Vector2.Zero, box.SizeDelta);
        (box.Pivot, box.AnchoredPosition) = (Anchor.Bottom, Vector2.Zero);
        var panel = box.Panel("Panel", Color.White, width, height).At(Anchor.Top);
        (panel.Radius, panel.Lip) = (26, 0);
        box.Box("Tail", 36, 19)
            .At(Anchor.Bottom)
            .Owner.Add(new Image { Sprite = Icons.Named("BubbleTail"), Color = Color.White });
        return panel;
    }

    private static AnimatorGraph PopInAndOut(float seconds) =>
        new AnimatorGraph().Always(
            Clip.Once("Pop", seconds)
                .Scale("Balloon", [(0, 0), (0.16f / seconds, 1.15f), (0.3f / seconds, 1), (1 - 0.2f / seconds, 1), (1, 0)])
        );
}

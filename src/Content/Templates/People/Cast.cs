namespace Qelvane.Kestomart.Content;

/// <summary>The stack in someone's arms, and the place on top of it that goods fly to.</summary>
public sealed record HandStack(InventoryStackVisual Visual, Transform Top);

/// <summary>
/// Dresses an object as one of the game's people: the figure, its props, its animator and the visuals that drive it. The
/// object is a child of the character, and faces +Z.
/// </summary>
public static class Cast
{
    /// <summary>The glow of a customer who got hold of something exotic.</summary>
    private static Material Golden => field ??= new Material("Golden") { Color = new Color(1.5f, 1.25f, 0.5f) };

    private static AnimatorGraph TovraGraph =>
        field ??= FigureGraphs.Heroine(
            new VerifyStackStateBehaviour(),
            Stow,
            afterGesture: animator => animator.Get<PlayerVisual>()?.VerifyStack()
        );

    /// <param name="gestureShot">The close-up after which a stack that she put away comes back.</param>
    public static (PlayerVisual Visual, HandStack Stack) Tovra(
        SceneObject body,
        Inventory inventory,
        CameraEvent? gestureShot = null
    )
    {
        var figure = new Figure(body, Looks.Tovra);
        var hands = figure.Root.Child("Hands", FigureProps.StackSeat);
        var stack = AddStack(hands, inventory);
        var (pivot, mop, suds) = figure.AddWorkingMop();
        pivot.Add(
            new BroomVisual
            {
                broomVisual = mop,
                soapFx = suds,
                hideOnStart = true,
            }
        );
        figure.AddCup();
        body.Footfalls();
        body.Add(new FaceTheCamera { animator = body.Add(new Animator(TovraGraph)), stack = stack.Visual });
        var visual = body.Add(
            new PlayerVisual
            {
                rotationSpeed = 720,
                rotationTimeout = 1.5f,
                spinDuration = Gestures.Spin.Seconds,
                drinkCoffeeDuration = Gestures.Drink.Seconds,
                cheerParam = Animator.Hash("Cheer"),
                boxStackVisual = hands,
                stackVisual = stack.Visual,
                mop = figure.AddHeldMop(),
                spreadsheet = figure.AddClipboard(),
                speedVfx = body.SpeedTrail(new(0, 0.6f, -0.3f)).Owner.Inactive(),
                tovraAnimations = gestureShot,
            }
        );
        return (visual, stack);
    }

    /// <param name="trolleysByMarket">For each level of <paramref name="markets"/>, whether trolleys replace baskets.</param>
    /// <param name="look">Left out, the ordinary looks take turns, so that no twins arrive together.</param>
    public static CustomerVisual Customer(SceneObject body, Upgrade markets, BoolAttribute trolleysByMarket, Look? look = null)
    {
        var figure = new Figure(body, look ?? Looks.Customers[CustomersManager.CustomersSpawnedThisDay % Looks.Customers.Count]);
        var (basket, groceries) = figure.AddBasket();
        figure.AddBanknote();
        body.GetInParent<Customer>(includeInactive: true)
            ?.Owner.Add(
                new CustomerChangeOnSpecialShelf
                {
                    enabledVfx = body.Twinkle(Vector3.Up * 1.4f).Owner.Inactive(),
                    meshRendererToChangeMaterial = figure.Torso.Get<MeshRenderer>()!,
                    newMaterialForMeshRenderer = Golden,
                }
            );
        body.Add(new Animator(FigureGraphs.Customer));
        return body.Add(
            new CustomerVisual
            {
                marketUpgrade = markets,
                marketTrolleyAttribute = trolleysByMarket,
                delayCheckingSpawnWithTrolley = 0.05f,
                basket = basket,
                basketProducts = groceries,
                shoppingBag = figure.AddBag(),
                useMoveSpeed = true,
                moveSpeedParam = Animator.Hash("MoveSpeed"),
                walkParam = Animator.Hash("Walk"),
                receiveParam = Animator.Hash("Receive"),
                carryParam = Animator.Hash("Carry"),
                lookParam = Animator.Hash("Look"),
                pickParam = Animator.Hash("Pick"),
                payParam = Animator.Hash("Pay"),
                payingParam = Animator.Hash("Paying"),
            }
        );
    }

    /// <param name="index">Tells colleagues apart.</param>
    public static (NpcVisual Visual, HandStack Stack) Helper(SceneObject body, Inventory inventory, int index)
    {
        var figure = new Figure(body, Looks.Helpers[index % Looks.Helpers.Count]);
        var hands = figure.Root.Child("Hands", FigureProps.StackSeat);
        var (pivot, _, suds) = figure.AddWorkingMop();
        pivot.Add(new Animator(FigureGraphs.Mop));
        pivot.Add(new BroomVisualNpc { soapFx = suds });
        var visual = Staff(body, new NpcVisual { npcInventory = inventory, stack = hands });
        return (visual, AddStack(hands, inventory));
    }

    /// <param name="index">Tells colleagues apart.</param>
    public static NpcVisual Cashier(SceneObject body, int index)
    {
        _ = new Figure(body, Looks.Cashiers[index % Looks.Cashiers.Count]);
        return Staff(body, new NpcVisual());
    }

    public static ConciergeVisual Concierge(SceneObject body)
    {
        _ = new Figure(body, Looks.Concierge);
        return Staff(body, new ConciergeVisual());
    }

    /// <summary>A figure that its owner drives by "Walk", "MoveSpeed" and "Swim", as Tovra is on the map.</summary>
    public static Animator Traveller(SceneObject body, Look look)
    {
        _ = new Figure(body, look);
        return body.Add(new Animator(FigureGraphs.Traveller));
    }

    private static T Staff<T>(SceneObject body, T visual)
        where T : NpcVisual
    {
        visual.timeShowingUpgrade = Gestures.Flex.Seconds;
        visual.moveSpeedParam = Animator.Hash("MoveSpeed");
        visual.walkParam = Animator.Hash("Walk");
        visual.cashierParam = Animator.Hash("Cashier");
        visual.carryParam = Animator.Hash("Carry");
        visual.waveParam = Animator.Hash("Wave");
        visual.spawnParam = Animator.Hash("Spawn");
        visual.upgradeParam = Animator.Hash("Upgrade");
        visual.OnUpgradeVisualStart += body.Sparkles(new(0, 1.2f, 0)).Play;
        body.Add(new Animator(FigureGraphs.Staff));
        return body.Add(visual);
    }

    private static HandStack AddStack(SceneObject hands, Inventory inventory)
    {
        var pile = hands.Child("Stack");
        Figure.Part(pile, FigureClips.Tray, HandProps.Tray).Inactive();
        var stack = pile.Add(
            new UnbalancedStack
            {
                updateMethod = UpdateMethod.FixedUpdate,
                smoothTime = 7,
                curveFactor = 16,
                curveScale = 0.28f,
                curve = Curve.Linear((0, 0.25f), (1, 1)),
            }
        );
        var top = hands.Child("Top of stack").Add(new StackFollowNextPosition { stack = stack });
        var visual = pile.Add(new InventoryStackVisual { stack = stack, inventory = inventory });
        pile.Add(new Armful { pile = visual });
        return new HandStack(visual, top.Transform);
    }

    /// <summary>If she has walked on, there will be no gesture to make room for.</summary>
    private static void Stow(Animator animator)
    {
        if (!animator.GetBool(AnimatorVisualBase.WalkHash))
            animator.Get<PlayerVisual>()?.HideStackIfNeeded();
    }
}

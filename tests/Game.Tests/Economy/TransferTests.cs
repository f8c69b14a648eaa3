/*
 * Checks how resources move between piles, the player's total and deliverables, including what is
 * still in flight, and how earnings and counters keep up with it. Each test gets its own money
 * resource and the shared steady method, and builds its objects with the helpers at the end.
 * Collectors and deliverers work as frames pass once AddInteractables has given them a target;
 * some tests trigger an interaction directly instead.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class TransferTests : GameTest
{
    private readonly Resource money = new() { Name = "Money" };
    private readonly BasicTransactionMethod steady = new();

    /// <summary>
    /// The mesh effect flies copies of this template, so money needs one before any test with a
    /// visible transfer.
    /// </summary>
    public TransferTests() =>
        money.Add(new MeshEffectComponent { meshRenderer = [new("Bill", bill => bill.Add<MeshEffectBehaviour>())] });

    [Fact]
    public void Money_is_always_on_the_pile_in_the_air_or_in_the_total()
    {
        // 50 is not a multiple of 7, so the batches cannot all be of the ideal size and the
        // remainder is tested too.
        var pile = Pile(50, ideal: 7);
        var purse = Purse(new MeshTransactionEffect { secondsForAnimation = 0.5f });
        purse.AddInteractables([pile]);

        var wasInTheAir = false;
        Until(() =>
        {
            wasInTheAir |= pile.AmountInTransaction > 0;
            // This sum is checked on every pass, so money lost or counted twice for a single
            // moment fails the test.
            Assert.Equal(50, pile.TotalValue + pile.AmountInTransaction + money.CurrentValue);
            return money.CurrentValue == 50;
        });

        // Without this the test would also pass if the money skipped the flight altogether.
        Assert.True(wasInTheAir);
    }

    [Fact]
    public void A_particle_flight_whose_target_vanishes_still_pays_once()
    {
        var coins = new Template(
            "Coins",
            root =>
            {
                // The particles have no speed of their own and live for 30 s, longer than the
                // test, so they cannot end by themselves before the target goes.
                root.Add(
                    new ParticleEmitter
                    {
                        Burst = 3,
                        Lifetime = 30,
                        Speed = 0,
                    }
                );
                root.Add<ParticleResourceDrop>();
            }
        );
        var purse = Purse(
            new ParticleTransactionEffect
            {
                particlesTemplate = coins,
                resourceLifeMethod = new(),
                delay = 0.1f,
            }
        );
        // The target is far enough away for nothing to have arrived after the first second.
        purse.effectPoint = new SceneObject("Counter").Place(new Vector3(500, 0, 0)).Transform;

        purse.TryInteract(Pile(5, ideal: 5));
        Seconds(1);
        Assert.Equal(0, money.CurrentValue);

        purse.effectPoint.Owner.Destroy();
        Seconds(1);
        // Three particles carry the five units. The total must be 5, not 5 for each particle and
        // not 0 because the target is gone.
        Assert.Equal(5, money.CurrentValue);
    }

    [Fact]
    public void A_deliverer_sends_no_more_than_fits_counting_what_is_in_the_air()
    {
        money.Gain(100);
        var tile = Spawn(root =>
            root.Add(new SimpleDeliverable { inventory = Holding(root, 0, 25), transactionMethod = steady })
        );
        var payer = Spawn(root => root.Add(new Deliverer { resources = [money], effect = new MeshTransactionEffect() }));
        var filledBy = 0;
        // The event passes the amount of the delivery that filled the tile, 5 here, not the tile's
        // total of 25.
        payer.OnDeliverableIsFull += (amount, _) => filledBy = amount;

        payer.AddInteractables([tile]);
        Seconds(3);

        // Had the payer looked only at what has arrived, it would have sent more while earlier
        // bills were in the air, and less than 75 would be left.
        Assert.Equal((75, 25, 5), (money.CurrentValue, tile.TotalValue, filledBy));
    }

    [Fact]
    public void Leaving_starts_the_entry_delay_over()
    {
        var pile = Pile(10, ideal: 10);
        var purse = Purse(null);
        purse.useDelay = true;
        // Time passes before the first contact, so a delay that ran from the collector's creation
        // would already be over.
        Seconds(1.5f);

        purse.AddInteractables([pile]);
        Seconds(0.7f);
        purse.RemoveInteractables([pile]);
        purse.AddInteractables([pile]);
        // Both contacts together last 1.4 s, but the second has lasted only 0.7 s, so nothing may
        // be paid yet.
        Seconds(0.7f);
        Assert.Equal(0, money.CurrentValue);

        // This brings the second contact to 1.1 s, which is past the delay.
        Seconds(0.4f);
        Assert.Equal(10, money.CurrentValue);
    }

    [Fact]
    public void An_interactor_without_the_cache_goes_on_while_the_contact_lasts()
    {
        var pile = Pile(3, ideal: 1);
        var purse = Purse(null);
        (purse.useCache, purse.resetTimerPerInteraction) = (false, true);

        purse.AddInteractables([pile]);
        // Calling ProcessInteractables on each pass plays the part of a lasting contact. It must
        // keep returning true until all three units, taken one at a time, have been paid.
        Until(() => purse.ProcessInteractables([pile]) && money.CurrentValue == 3, timeout: 2);
    }

    [Fact]
    public void An_increasing_method_grows_to_its_maximum_and_starts_over_on_entry()
    {
        var method = new IncreaseValueTransactionMethod { useMinMax = true, minMaxValue = new(5, 20) };
        method.EnterInteraction();
        // The values are 10 x 1.1^n, rounded: the fourth is 14.64, so 15. The eighth would be 21.4
        // and is held at the maximum of 20.
        Assert.Equal(
            [11, 12, 13, 15, 16, 18, 19, 20, 20],
            Enumerable.Range(0, 9).Select(_ => method.GetValueSpentPerInteraction(10, 0))
        );

        // Entering again resets the growth, so the next value is the first one of the series.
        method.EnterInteraction();
        Assert.Equal(11, method.GetValueSpentPerInteraction(10, 0));
    }

    [Fact]
    public void Time_away_is_paid_once_however_often_the_scene_starts()
    {
        const string Key = "Away";
        // The saved text is a count of seconds since DateTime.MinValue, set here to 100 seconds
        // ago.
        Saves.SetString(Key, $"{(long)(Clock.Now - DateTime.MinValue).TotalSeconds - 100}");

        // 100 s hold ten cooldowns of 10 s at a gain of 5, which makes 50. The second start must
        // find the time already paid for and earn nothing.
        Assert.Equal([50, 0], new[] { EarnedAtStart(), EarnedAtStart() });

        int EarnedAtStart()
        {
            var generator = Spawn(root =>
            {
                var timer = root.Add(new CooldownTimerBehaviour { time = 10 });
                var made = root.Add(
                    new Generator
                    {
                        inventory = Holding(root, 0, 999),
                        cooldownTimer = timer,
                        gain = 5,
                    }
                );
                root.Add(
                    new GenerationPersistent
                    {
                        generator = made,
                        persistent = root.Add(new PersistentStringBehaviour { key = Key }),
                    }
                );
                return made;
            });
            // The frame lets the new components start, which is when the time away is paid.
            Frames();
            return generator.inventory.Amount;
        }
    }

    [Fact]
    public void A_gain_during_the_count_down_to_zero_keeps_the_counter_showing()
    {
        money.Gain(10);
        var counter = Counter();
        Frames();

        money.Spend(10);
        // The display is still on its way from 10 to 0 when the new money comes in, so the pending
        // end of that count must not hide the counter.
        Seconds(0.3f);
        money.Gain(7);
        Seconds(2);
        Assert.True(counter.Owner.ActiveSelf);
        Assert.Equal("7", counter.resourceText.Text);

        money.Spend(7);
        Seconds(2);
        // A total that really stays at zero does hide it.
        Assert.False(counter.Owner.ActiveSelf);
    }

    [Fact]
    public void A_counter_that_is_hidden_while_it_counts_comes_back_with_the_total()
    {
        money.Gain(1);
        var counter = Counter();
        Frames();

        money.Gain(499);
        // This is too short for the count from 1 to 500 to finish, so the counter is switched off
        // half-way.
        Seconds(0.3f);
        counter.Owner.SetActive(false);
        counter.Owner.SetActive(true);

        // No frame has run since it came back, so the text must be set on activation and not by a
        // resumed count.
        Assert.Equal("500", counter.resourceText.Text);
    }

    [Fact]
    public void A_deliverer_that_is_deactivated_while_it_rests_delivers_again()
    {
        money.Gain(10);
        var tile = Spawn(root =>
            root.Add(new SimpleDeliverable { inventory = Holding(root, 0, 10), transactionMethod = steady })
        );
        var payer = Spawn(root =>
            root.Add(
                new DelivererOnEnable
                {
                    resources = [money],
                    doDeliverOnEnable = true,
                    connectToDeliverables = [tile],
                }
            )
        );

        // This puts the payer to rest, and the check a second later shows that nothing is
        // delivered meanwhile.
        payer.WaitToInteract();
        Seconds(1);
        Assert.Equal(0, tile.TotalValue);

        payer.Owner.SetActive(false);
        // Coming back must clear the rest that was cut short. If it lasted, the delivery on
        // enabling would be blocked for good.
        payer.Owner.SetActive(true);
        Seconds(2);
        Assert.Equal(10, tile.TotalValue);
    }

    private ResourceHUD Counter() =>
        Spawn(root =>
            root.Add(
                new ResourceHUD
                {
                    resource = money,
                    image = root.Child("Icon").Add<Image>(),
                    resourceText = root.Child("Text").Add<Label>(),
                }
            )
        );

    /// <summary>
    /// The inventory is added to the caller's own object, so it lives and dies with the component
    /// that uses it.
    /// </summary>
    private Inventory Holding(SceneObject root, int amount, int max) =>
        root.Add(new Inventory { slots = [Slot.CreateSlot(money, amount, max)] });

    /// <summary>
    /// The capacity equals the starting amount, so a pile begins full.
    /// </summary>
    private InventoryCollectable Pile(int amount, int ideal) =>
        Spawn(root =>
            root.Add(
                new InventoryCollectable
                {
                    inventory = Holding(root, amount, amount),
                    amountIdeallyEachInteraction = ideal,
                    transactionMethod = steady,
                    useEffects = true,
                }
            )
        );

    /// <summary>
    /// A null effect makes a purse that pays straight into the total, for tests that are only about
    /// timing.
    /// </summary>
    private Collector Purse(TransactionEffect? effect) =>
        Spawn(root =>
            root.Add(
                new Collector
                {
                    resources = [money],
                    effect = effect,
                    bypassTransaction = true,
                }
            )
        );
}

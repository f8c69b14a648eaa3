/*
 * Puts a cashier and one or two desks in a scene and follows her through the events she raises and
 * the multipliers she exposes. Desk, Cashier and Hiring build the parts, Walk moves her in or out
 * of a desk's trigger, and a desk's CustomerPayout stands for a served customer. Her events end up
 * in one shared list, so their order is checked as well as their number.
 */
namespace Qelvane.Kestomart.Tests;

/// <summary>A hired cashier works the desk she stands in, at the speed and earnings of the level she was hired at.</summary>
public sealed class StaffCashierTests : GameTest
{
    /// <summary>
    /// Far enough from the desks near the origin that she touches neither trigger.
    /// </summary>
    private static readonly Vector3 Away = new(20, 0, 0);

    private readonly Resource money = new() { Name = "Money" };
    private readonly List<string> heard = [];

    public StaffCashierTests() => UseParameters();

    [Fact]
    public void She_rings_up_each_customer_of_her_desk_until_she_leaves_it_and_a_second_desk_is_ignored()
    {
        // The counters are 1 wide and 1.2 apart, spanning -0.5 to 0.5 and 0.7 to 1.7, so at the
        // origin her 0.35 radius reaches only the first.
        var (first, second) = (Desk(Vector3.Zero), Desk(new Vector3(1.2f, 0, 0)));
        var cashier = Cashier(Hiring(speed: [1], earnings: [1]));

        Walk(cashier, Vector3.Zero);
        first.CustomerPayout(Basket());
        first.CustomerPayout(Basket());
        // At 0.6 she spans 0.25 to 0.95 and overlaps both counters. She still belongs to the
        // first, so the second desk's payout must add neither an entry nor a ring.
        Walk(cashier, new Vector3(0.6f, 0, 0));
        second.CustomerPayout(Basket());
        Walk(cashier, Away);
        // She has left by now, so this payout must go unheard; the two rings in the list come from
        // the first two payouts.
        first.CustomerPayout(Basket());

        Assert.Equal(["entered", "rang", "rang", "left"], heard);
        Assert.False(cashier.IsInCashierStation);
    }

    /// <summary>
    /// The level is the index into the value lists: level 2 picks 1.5 from the speeds and 3 from
    /// the earnings.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(2, 1.5f, 3)]
    [InlineData(3, 2, 4)]
    public void Each_level_of_her_upgrade_sets_her_speed_and_earnings_from_the_next_customer_on(
        int level,
        float speed,
        float earnings
    )
    {
        var hiring = Hiring(speed: [1, 1.2f, 1.5f, 2], earnings: [1, 2, 3, 4]);
        var cashier = Cashier(hiring);

        // Set after she was spawned, so the multipliers have to follow the upgrade instead of
        // being fixed when she appears.
        hiring.SetLevel(level);

        Assert.Equal((speed, earnings), (cashier.CashierSpeedMultiplier, cashier.CashierEarningsMultiplier));
    }

    [Fact]
    public void Without_an_upgrade_or_its_figures_she_works_at_the_plain_rate()
    {
        var bare = Hiring(speed: [], earnings: []);
        bare.profiles = [];
        bare.SetLevel(1);

        // Covers an upgrade without profiles and no upgrade at all; both must fall back to 1.
        foreach (var cashier in new[] { Cashier(bare), Cashier(null) })
            Assert.Equal((1f, 1f), (cashier.CashierSpeedMultiplier, cashier.CashierEarningsMultiplier));
    }

    private static Upgrade Hiring(float[] speed, float[] earnings)
    {
        var upgrade = new Upgrade { Name = "Cashier", maxLevel = 3 };
        FloatAttribute Figure(string name, float[] values) =>
            new()
            {
                Name = name,
                upgrade = upgrade,
                hasStaticValues = true,
                staticAttributeValues = [.. values],
            };

        // Assigned after construction because the attributes refer back to the upgrade that holds
        // them.
        upgrade.profiles =
        [
            new UpgradeProfile { Name = "Cashier", attributes = [Figure("Speed", speed), Figure("Earnings", earnings)] },
        ];
        return upgrade;
    }

    private NpcCashier Cashier(Upgrade? hiring)
    {
        var cashier = Spawn(
            root =>
            {
                // She starts away from the desks, so her first walk to one counts as entering it.
                root.Place(Away)
                    .Add(
                        new CapsuleCollider
                        {
                            IsTrigger = true,
                            Radius = 0.35f,
                            Height = 1.7f,
                        }
                    );
                root.Add(new NpcBehavior { mainUpgrade = hiring });
                return root.Add<NpcCashier>();
            },
            "Cashier"
        );
        cashier.OnNpcEnteredCashier += () => heard.Add("entered");
        cashier.OnNpcRingedCustomer += () => heard.Add("rang");
        cashier.OnNpcLeftCashier += () => heard.Add("left");
        return cashier;
    }

    private CashierBehavior Desk(Vector3 at) =>
        Spawn(
            root =>
            {
                root.Place(at);
                root.Child("Counter").Add(new BoxCollider { IsTrigger = true, Size = new Vector3(1, 1, 1) });
                // The Add calls inside the initialiser run before the outer one, so the timer,
                // inventories and spline are already on the object when the desk behaviour joins
                // it.
                return root.Add(
                    new CashierBehavior
                    {
                        cooldownTimerBehaviour = root.Add(new CooldownTimerBehaviour { playOnStart = false }),
                        currency = money,
                        moneyPileInventory = root.Add<Inventory>(),
                        payoutInventory = root.Add<Inventory>(),
                        queueSpline = root.Add<Spline>(),
                    }
                );
            },
            "Desk"
        );

    private Inventory Basket() => Spawn(root => root.Add(new Inventory { slots = [Slot.CreateSlot(money, 1, 9)] }), "Basket");

    /// <summary>
    /// The short wait after the jump gives the triggers time to notice the new overlap before the
    /// next payout.
    /// </summary>
    private void Walk(NpcCashier cashier, Vector3 to)
    {
        cashier.Transform.Position = to;
        Seconds(0.1f);
    }
}

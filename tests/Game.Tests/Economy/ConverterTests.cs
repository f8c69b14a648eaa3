/*
 * Runs a converter between an input tray and an output tray to check batching, its cooldown and
 * waiting for room. Endpoint plays both parts over a real inventory, and its ideal amount decides
 * which part it plays.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class ConverterTests : GameTest
{
    [Fact]
    public void A_converter_runs_one_batch_at_a_time_and_waits_for_room()
    {
        // Three oranges make one juice, so nine are enough for three batches, but the juice tray
        // holds only two.
        var (oranges, juice) = (Tray("Orange", amount: 9, max: 20, ideal: 3), Tray("Juice", amount: 0, max: 2, ideal: 1));
        var press = Spawn(root =>
            root.Add(
                new Converter
                {
                    convertExternaly = true,
                    cooldownTimer = root.Add(new CooldownTimerBehaviour { time = 1, playOnStart = false }),
                }
            )
        );
        press.Setup([oranges], juice);

        // A start is requested on every check, also while a batch is running, and such a request
        // must not begin a second one.
        Until(() =>
        {
            press.TryStartConversion();
            return oranges.Inventory.IsEmpty;
        });
        Seconds(3);
        // Two batches have filled the tray. The third has finished its cooldown and waits at a
        // fill of 1.
        Assert.Equal((2, 1f), (juice.Inventory.Amount, press.NormalizedFill));

        juice.Inventory.Clear();
        Frames(2);
        // Once there is room, the waiting juice comes out without another call to start, and the
        // fill returns to 0.
        Assert.Equal((1, 0f), (juice.Inventory.Amount, press.NormalizedFill));
    }

    private static Endpoint Tray(string product, int amount, int max, int ideal) =>
        Spawn(root =>
            root.Add(
                new Endpoint(root.Add(new Inventory { slots = [Slot.CreateSlot(new() { Name = product }, amount, max)] }), ideal)
            )
        );

    /// <summary>An input when it takes more than one unit at a time, and otherwise an output.</summary>
    private sealed class Endpoint(Inventory inventory, int ideal) : Convertable
    {
        /// <summary>
        /// This is the capacity, not the amount held.
        /// </summary>
        public override int TotalValue => inventory.MaxAmount;
        public override int Remaining => inventory.Remaining;
        public override int ResourceLayer => 0;
        public override bool UsesInventory => true;
        public override Inventory Inventory => inventory;
        public override Resource? Resource => inventory.MainSlotResource;
        public override bool UseEffects => false;
        public override Transform EffectPoint => Transform;
        public override int EffectVariation => 0;
        public override int ProductEffectVariation => 0;
        public override TransactionMethod TransactionMethod { get; } = new();
        public override bool CanInteractWith { get; set; } = true;
        public override int IdealValueEachInteraction => ideal;

        /// <summary>
        /// As an input it accepts the full amount and leaves its inventory alone. As an output it
        /// returns what went in, since Add returns what did not fit.
        /// </summary>
        public override int InteractWith(int amount) => ideal > 1 ? amount : amount - inventory.Add(amount);

        public override int InteractWith(int amount, Resource resource) => InteractWith(amount);
    }
}

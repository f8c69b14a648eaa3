namespace Qelvane.Kestomart.Playtest;

/// <summary>The work of the shop floor. Each chore answers whether there was any of it to do.</summary>
public sealed class Chores(GameSession session, Legs legs)
{
    private static IEnumerable<Shelf> Shelves => (ShelvesManager.ActiveShelves ?? []).Where(shelf => !shelf.IsDisabledByDirt);

    private static IEnumerable<CashierBehavior> UnstaffedDesks =>
        (CashierManager.ActiveCashiers ?? []).Where(desk => desk.CashiersHere <= (desk.PlayerInStation ? 1 : 0));

    public bool Buy(ExpansionBuyable? tile)
    {
        if (tile is null)
            return false;

        if (legs.WalkTo(tile.ExpansionTrigger.Position, () => !Sight.IsOpen(tile)))
            Stay(() => !Sight.IsOpen(tile), 4);

        return true;
    }

    public bool Serve(int atLeast)
    {
        if (
            UnstaffedDesks.MaxBy(desk => desk.NumberOfCustomersOnQueue) is not { } busiest
            || busiest.NumberOfCustomersOnQueue < atLeast
        )
            return false;

        if (legs.WalkTo(busiest.CashierTriggers[0].TriggerBounds.Center))
            Stay(() => busiest.NumberOfCustomersOnQueue == 0, 8);

        return true;
    }

    public static int MoneyOnPiles() => Piles().Sum(pile => pile.Inventory!.Amount);

    public bool CollectMoney(int atLeast)
    {
        if (Piles().MaxBy(pile => pile.Inventory!.Amount) is not { } richest || richest.Inventory!.Amount < atLeast)
            return false;

        if (legs.WalkTo(richest.Transform.Position))
            Stay(() => richest.Inventory.IsEmpty, 3);

        return true;
    }

    /// <summary>Unloads what she carries, or else fetches for the emptiest shelf that is filled to less than the fraction.</summary>
    public bool Restock(float below)
    {
        if (!Sight.Hands.IsEmpty)
        {
            Unload();
            return true;
        }

        var wanting = Shelves.Where(shelf => shelf.Inventory.Percent < below).OrderBy(shelf => shelf.Inventory.Percent);
        if (wanting.Select(SourceOf).FirstOrDefault(source => source is not null) is not { } pallet)
            return false;

        if (legs.WalkTo(SpotAt(pallet)))
            Stay(() => Sight.Hands.IsFull || pallet.IsEmpty, 5);

        return true;
    }

    public bool Mop() =>
        DirtSpotsManager.ActivePuddle is { IsPuddleActive: true } holder
        && Clean(holder.Puddle.triggerEvent.TriggerBounds, () => !holder.IsPuddleActive);

    public bool Sweep() =>
        Scenes.FindAll<DirtClumpBehavior>().Where(clump => !clump.DirtSpotIsClean).MinBy(DistanceTo) is { } nearest
        && Clean(new Bounds(nearest.Transform.Position, new Vector3(3, 0, 3)), () => nearest.DirtSpotIsClean);

    /// <summary>Pushes the trolley she holds to the rack, or else fetches one when at least so many stand about.</summary>
    public bool ReturnTrolley(int atLeast)
    {
        static bool IsPushing() => PlayerManager.PlayerMovementNavmesh?.IsTrolling == true;

        var strays = Scenes.FindAll<Trolley>().FindAll(trolley => trolley.IsAbandoned);
        if (TrolleyDeposit.Center is not { } rack || (!IsPushing() && strays.Count < atLeast))
            return false;

        if (!IsPushing() && legs.WalkTo(strays.MinBy(DistanceTo)!.Transform.Position, IsPushing))
            Stay(IsPushing, 1);

        if (IsPushing() && legs.WalkTo(rack.Position, () => !IsPushing()))
            Stay(() => !IsPushing(), 2);

        return true;
    }

    /// <summary>Stands still until it is done, the time is up, or something covers the shop.</summary>
    public void Stay(Func<bool> done, float seconds)
    {
        session.Step();
        session.WaitUntil(() => !Sight.IsInShop || done(), seconds);
    }

    private static IEnumerable<CollectableBase> Piles() =>
        Scenes.FindAll<CollectableBase>().Where(pile => pile.ResourceLayer == Channels.Money && pile.Inventory is not null);

    private static Shelf? SourceOf(Shelf shelf) =>
        ShelvesManager
            .ListOfPalletsOfType(shelf.Resource)
            .Where(pallet => !pallet.IsEmpty)
            .MinBy(pallet => DistanceTo(pallet) + Vector3.Distance(pallet.Transform.Position, shelf.Transform.Position));

    /// <summary>A little nearer than customers stand, so that she is within reach even if she stops short.</summary>
    private static Vector3 SpotAt(Shelf shelf) =>
        Maths.MoveTowards(shelf.GetClosestInteractionArea(Legs.Position).Position, shelf.Transform.Position, 0.2f);

    private static float DistanceTo(Component thing) => Vector3.Distance(thing.Transform.Position, Legs.Position);

    /// <summary>Fetches the mop if she has none, and otherwise scrubs.</summary>
    private bool Clean(Bounds mess, Func<bool> isClean)
    {
        if (Scenes.Find<BroomCloset>() is not { } closet)
            return false;

        var door = closet.trigger.TriggerBounds.Center;
        if (PlayerManager.PlayerHasBroom)
            Scrub(mess, () => isClean() || !PlayerManager.PlayerHasBroom);
        else if (legs.WalkTo(door, isClean))
            Stay(() => PlayerManager.PlayerHasBroom, 2);

        // The closet hands out the mop as she walks in. Anyone left empty-handed in the doorway steps out to try again.
        if (!PlayerManager.PlayerHasBroom && Vector3.Distance(Legs.Position, door) < 1.5f)
            legs.WalkTo(door + Vector3.Back * 3);

        return true;
    }

    private void Unload()
    {
        bool Takes(Shelf shelf) => !shelf.IsFull && Sight.Hands.GetAmountOf(shelf.Resource) > 0;

        if (Shelves.Where(Takes).MinBy(shelf => shelf.Inventory.Percent) is { } emptiest)
        {
            if (legs.WalkTo(SpotAt(emptiest), () => !Takes(emptiest)))
                Stay(() => !Takes(emptiest), 5);
        }
        else if (
            Scenes.FindAll<TrashDeliverable>().MinBy(bin => Vector3.Distance(bin.Transform.Position, Legs.Position)) is { } trash
        )
        {
            if (legs.WalkTo(trash.Transform.Position, () => Shelves.Any(Takes)))
                Stay(() => Sight.Hands.IsEmpty, 5);
        }
    }

    /// <summary>Strokes to and fro across the mess, each time along another line.</summary>
    private void Scrub(Bounds mess, Func<bool> done)
    {
        for (var stroke = 0; stroke < 12 && Sight.IsInShop && !done(); stroke++)
        {
            var (sin, cos) = MathF.SinCos((float)session.Seconds % 1 + stroke * 2.4f);
            legs.WalkTo(mess.Center.Flat + new Vector3(cos, 0, sin) * mess.Extents * 0.7f, done);
            session.Step();
        }
    }
}

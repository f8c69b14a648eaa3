namespace Qelvane.Kestomart.NPC;

/// <summary>Knows which shelves a helper serves, and decides how much of each product they should fetch.</summary>
public sealed class FillPlanner(NpcHelper helper)
{
    private readonly List<Shelf> served = [];

    /// <summary>The shelves of the helper's sectors and the processor inputs of the further ones; a scratch list.</summary>
    public List<Shelf> ServedShelves
    {
        get
        {
            served.Clear();
            Gather(helper.worksInSectors, processorInputs: false);
            Gather(helper.checkForProcessorsInSectors, processorInputs: true);
            return served;
        }
    }

    /// <summary>Whether enough of the served shelves are completely empty to be worth a trip.</summary>
    public bool IsFillDue
    {
        get
        {
            var empty = 0f;
            foreach (var shelf in ServedShelves)
                empty += shelf.IsEmpty ? 1 : 0;

            return served.Count == 0 || empty / served.Count * 100 >= NpcAspect.NpcParams.emptyShelvesPercentageTriggerFillJob;
        }
    }

    public static bool IsShelfConsideredEmpty(Shelf? shelf) =>
        !shelf.IsAlive() || shelf.inventory.Percent * 100 <= NpcAspect.NpcParams.shelfPercentConsideredEmpty;

    /// <summary>Splits a value into random parts that always sum to it, and keep to the limits wherever they can.</summary>
    public static List<int> SplitValue(int valueToSplit, int nParts, int minPart, int maxPart)
    {
        if (nParts == 0)
            throw new ArgumentException("Not possible, this will lead to a division by zero.");

        if (maxPart < valueToSplit / nParts)
            throw new ArgumentException("Not possible, try lowering maxAmountOfProduct or putting it the same as capacity.");

        // The division above rounds down, so the parts may each need one more than the limit.
        maxPart = Math.Max(maxPart, (valueToSplit + nParts - 1) / nParts);
        var parts = new int[nParts];
        for (var i = 0; valueToSplit > 0; i = (i + 1) % nParts)
        {
            var most = Math.Min(maxPart - parts[i], valueToSplit);
            var share = Rng.Range(Math.Min(minPart, most), most + 1);
            parts[i] += share;
            valueToSplit -= share;
        }

        return [.. parts];
    }

    public bool HasFullShelf(Resource? resource) => !Wanting(resource).Any();

    /// <summary>How much of a quantity the shelves that count as empty can take.</summary>
    public int WillHaveFullShelfWith(Resource? resource, int quantity) =>
        Math.Min(quantity, Wanting(resource).Sum(shelf => shelf.inventory.MaxAmount - shelf.inventory.Amount));

    /// <summary>The units to fetch of each product that is both wanted and in stock.</summary>
    public List<(Resource Product, int Units)> Plan()
    {
        var products = ShelvesManager
            .ListOfUniquePalletsInSectors(helper.worksInSectors, random: true)
            .Where(pallet => !pallet.IsEmpty && !HasFullShelf(pallet.Resource))
            .Select(pallet => pallet.Resource!)
            .Distinct()
            .ToList();
        var npc = helper.NpcBehavior;
        if (products.Count == 0 || npc.MainUpgrade?.GetAttribute<IntAttribute>("Capacity") is not { } capacities)
            return [];

        var boxes = NpcBehavior.BoxParams;
        var capacity = capacities.GetValue(npc.MainUpgrade.Level) * (boxes.UseBoxes ? boxes.amountOfProductInBoxes : 1);
        var most = npc.MaxAmountOfProductPerType - (products.Count > 1 ? npc.MinAmountOfProductPerType * products.Count : 0);
        var parts = SplitValue(
            capacity,
            products.Count,
            npc.MinAmountOfProductPerType,
            Math.Max(most, capacity / products.Count)
        );
        QelIListExtensions.Shuffle(parts);
        return [.. products.Zip(parts).Where(stop => stop.Second > 0)];
    }

    private IEnumerable<Shelf> Wanting(Resource? resource) =>
        ServedShelves.Where(shelf => shelf.Resource == resource && IsShelfConsideredEmpty(shelf));

    private void Gather(List<Sector> sectors, bool processorInputs)
    {
        foreach (var sector in sectors)
        {
            foreach (var shelf in ShelvesManager.ListOfShelvesInSector(sector))
            {
                if (shelf.IsProcessorInput == processorInputs && !served.Contains(shelf))
                    served.Add(shelf);
            }
        }
    }
}

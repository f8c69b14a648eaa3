namespace Qelvane.Kestomart.Customers;

/// <summary>One product of a shopping list: how many are wanted, and the shelves to try in turn.</summary>
internal sealed record ShoppingStage(Resource Product, int Amount, ShelfList Shelves);

/// <summary>Draws shopping lists from the products on sale.</summary>
internal static class ShoppingPlan
{
    /// <summary>Each draw is a stage of its own, with its own amount.</summary>
    /// <param name="eachOnce">No product is drawn twice.</param>
    /// <param name="mayRepeatAtOnce">A product may follow itself.</param>
    public static List<ShoppingStage> Plain(
        Customer customer,
        List<Resource> candidates,
        int shelvesToTry,
        bool eachOnce,
        bool mayRepeatAtOnce
    )
    {
        List<ShoppingStage> stages = [];
        var draws = Rng.Range(
            Math.Min(customer.MinAmountOfProductType, candidates.Count),
            Math.Min(customer.MaxAmountOfProductType, candidates.Count) + 1
        );
        for (var previous = -1; draws > 0 && candidates.Count > 0; draws--)
        {
            var index = Rng.Range(0, candidates.Count);
            while (!eachOnce && !mayRepeatAtOnce && index == previous && candidates.Count > 1)
                index = Rng.Range(0, candidates.Count);

            previous = index;
            if (ShelvesToTry(candidates[index], shelvesToTry) is not { Count: > 0 } shelves)
                continue;

            stages.Add(new ShoppingStage(candidates[index], customer.RandomAmountOfEachProduct, shelves));
            if (eachOnce)
                candidates.RemoveAt(index);
        }

        return stages;
    }

    /// <summary>Each draw is one unit, and the draws of one product make one stage.</summary>
    public static List<ShoppingStage> Clustered(Customer customer, List<Resource> candidates, int shelvesToTry, Resource? first)
    {
        List<Resource> picks = first == null ? [] : [first];
        var count = Rng.Range(customer.MinAmountOfProductType, customer.MaxAmountOfProductType + 1);
        while (picks.Count < count && candidates.Count > 0)
            picks.Add(Rng.Pick(candidates));

        List<ShoppingStage> stages = [];
        foreach (var (product, amount) in picks.CountBy(product => product))
        {
            var shelves = ShelvesToTry(product, shelvesToTry);
            if (shelves.Count > 0)
                stages.Add(new ShoppingStage(product, amount, shelves));
        }

        return stages;
    }

    /// <summary>What waits to go into a machine is not for sale.</summary>
    private static ShelfList ShelvesToTry(Resource product, int count) =>
        new(ShelvesManager.ListOfShelvesOfType(product).FindAll(shelf => !shelf.IsProcessorInput).GetRandom(count));
}

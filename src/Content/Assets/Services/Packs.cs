/*
 * Defines the fixed list of packs and hands it to the purchase service through Register, which
 * adds every pack on each call and so should run once. A pack does not store its resource: Pack
 * writes the resource's name into the id, and ResourceOf reads it back from there.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>What the shop sells. The store behind it is simulated, and takes no real money.</summary>
public static class Packs
{
    public static IReadOnlyList<StoreProduct> Catalogue =>
        field ??= [
            Pack(Wallet.Tickets, 5, 0.99m),
            Pack(Wallet.Tickets, 15, 1.99m),
            Pack(Wallet.Tickets, 50, 4.99m),
            Pack(Wallet.Money, 1_000, 0.99m),
            Pack(Wallet.Money, 5_000, 2.99m),
            Pack(Wallet.Money, 25_000, 7.99m),
        ];

    /// <summary>Call at launch.</summary>
    public static void Register()
    {
        foreach (var pack in Catalogue)
            Services.Purchases.Catalogue.Add(pack);
    }

    /// <summary>
    /// Whatever does not start with the ticket prefix counts as money, so a third kind of resource
    /// needs its own case here.
    /// </summary>
    public static Resource ResourceOf(StoreProduct pack) =>
        pack.Id.StartsWith(IdOf(Wallet.Tickets)) ? Wallet.Tickets : Wallet.Money;

    /// <summary>The pack's contents, as rich text.</summary>
    public static string Describe(StoreProduct pack) =>
        $"<sprite={ResourceOf(pack).iconIndex}> {pack.Payouts[^1].Quantity.KiloFormat()}";

    private static string IdOf(Resource resource) => resource.Name.ToLowerInvariant();

    /// <summary>
    /// Quantity 50 of a resource named Gold gets the id gold_50. The price is not part of it, so
    /// two packs of one resource must differ in quantity.
    /// </summary>
    private static StoreProduct Pack(Resource resource, int quantity, decimal price) =>
        new($"{IdOf(resource)}_{quantity}", $"{resource.Name} {quantity}", price, "USD", [new(PayoutType.Currency, quantity)]);
}

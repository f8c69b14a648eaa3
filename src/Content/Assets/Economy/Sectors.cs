/*
 * Builds each department once, on first read, and links it with its products in both directions:
 * the sector lists them, and each product carries a component that points back. The order of a
 * product list matters, since it carries through to the market's own list of products.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The departments of the markets, each with the products that it sells.</summary>
public static class Sectors
{
    public static Sector Produce => field ??= Selling([Products.Apple, Products.Banana]);
    public static Sector Dairy => field ??= Selling([Products.Milk, Products.Cheese]);
    public static Sector Bakery => field ??= Selling([Products.Bread, Products.Croissant]);

    public static Sector Orchard => field ??= Selling([Products.Orange, Products.Juice]);
    public static Sector Tropical => field ??= Selling([Products.Watermelon, Products.Coconut, Products.Pineapple]);
    public static Sector Fishmonger => field ??= Selling([Products.Fish, Products.Crab]);
    public static Sector Beach => field ??= Selling([Products.IceCream, Products.BeachBall]);

    public static Sector Pantry => field ??= Selling([Products.Cereal, Products.Soup]);
    public static Sector Pizzeria => field ??= Selling([Products.Tomato, Products.Pizza]);
    public static Sector Sweets => field ??= Selling([Products.Donut, Products.Cake]);
    public static Sector Household => field ??= Selling([Products.Soap, Products.ToiletRoll, Products.Orchid]);
    public static Sector Toys => field ??= Selling([Products.Teddy, Products.Robot]);

    /// <summary>The sector's name in the player's language.</summary>
    public static LocalString Title(this Sector sector) => new($"sector.{sector.Name}");

    /// <summary>
    /// The property's name becomes the sector's, and from it come the text key "sector.Dairy" and
    /// the helper upgrade "Helper Dairy Speed".
    /// </summary>
    private static Sector Selling(List<Resource> products, [System.Runtime.CompilerServices.CallerMemberName] string name = "")
    {
        // The first product lends the sector its icon, so the list must not be empty.
        var icon = products[0].icon;
        var sector = Assets.Add(
            new Sector
            {
                Name = name,
                gizmoText = name,
                sectorIcon = icon,
                sectorIconTiny = icon,
                linkedResources = products,
            }
        );

        // Products are shared assets, so this must run once per sector, which the cached
        // properties ensure. A product listed in two sectors would be given two of these
        // components.
        foreach (var product in products)
            product.With(new SectorComponent { sector = sector });

        return sector;
    }
}

/*
 * Makes a product's asset the first time its property is read and hands back the same asset on
 * later reads. Every property goes through one private method, which receives the property's name
 * from the compiler and uses it as the key of a shared dictionary. That name also selects the
 * icon, the models and the price entry, so renaming a property changes what all of these look for.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>
/// Everything on sale. A product's name is also the name of its model and its icon; its prices are in the balance tables.
/// </summary>
public static class Products
{
    /// <summary>
    /// Starts clear of glyphs 0, 1 and 26, which the wallet puts into the same text sprites.
    /// </summary>
    private const int FirstGlyph = 100;

    private static readonly Dictionary<string, Resource> Made = [];

    public static Resource Apple => Named();
    public static Resource Banana => Named();
    public static Resource Milk => Named();
    public static Resource Cheese => Named();
    public static Resource Bread => Named();
    public static Resource Croissant => Named();

    public static Resource Orange => Named();
    public static Resource Juice => Named();
    public static Resource Watermelon => Named();
    public static Resource Coconut => Named();
    public static Resource Pineapple => Named(exotic: true);
    public static Resource Fish => Named();
    public static Resource Crab => Named();
    public static Resource IceCream => Named();
    public static Resource BeachBall => Named();

    public static Resource Cereal => Named();
    public static Resource Soup => Named();
    public static Resource Tomato => Named();
    public static Resource Pizza => Named();
    public static Resource Donut => Named();
    public static Resource Cake => Named();
    public static Resource Soap => Named();
    public static Resource ToiletRoll => Named();
    public static Resource Orchid => Named(exotic: true);
    public static Resource Teddy => Named();
    public static Resource Robot => Named();

    /// <summary>An empty slot for each of the products, for arms, bins and the like.</summary>
    public static List<Slot> Slots(this IEnumerable<Resource> products, int each) =>
        [.. products.Select(product => Slot.CreateSlot(product, 0, each))];

    /// <summary>
    /// Callers leave the name out, so that the compiler fills in the property's own: reading Apple
    /// looks up "Apple".
    /// </summary>
    private static Resource Named(bool exotic = false, [System.Runtime.CompilerServices.CallerMemberName] string name = "")
    {
        if (Made.TryGetValue(name, out var made))
            return made;

        // The count is taken before this product is entered, so the first one made gets glyph 100
        // and the second 101. The numbers therefore depend on the order of first reads, and should
        // not be stored as lasting identifiers.
        var product = Assets.Add(
            new Resource
            {
                Name = name,
                icon = Icons.Named(name),
                iconIndex = FirstGlyph + Made.Count,
            }
        );
        TextSprites.Add(product.iconIndex, product.icon!);

        // Kept in a local because the chain below returns the product, and the component itself is
        // needed once it is attached.
        var variants = new ProductType();
        product
            .With(
                new MeshEffectComponent
                {
                    meshRenderer =
                    [
                        Flights.Flier($"{name}_Box", ProductModels.Box(name)),
                        Flights.Flier(name, ProductModels.Unit(name)),
                    ],
                }
            )
            .With(
                new ProductPricesComponent
                {
                    productName = name,
                    isExotic = exotic,
                    marketUpgrade = Markets.Current,
                    customPrices = [new(0, [])],
                }
            )
            .With(variants);
        variants.AutoFillFields();
        // Entered last, which also moves the next product's glyph on by one.
        return Made[name] = product;
    }
}

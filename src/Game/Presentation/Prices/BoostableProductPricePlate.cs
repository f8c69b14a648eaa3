/*
 * Switches the plate between doubled and normal price on the static events of ShelfBoost, and
 * leaves writing the text to the base class.
 */
namespace Qelvane.Kestomart.Visual;

/// <summary>A shelf's price plate, which shows double the price while that shelf is boosted.</summary>
public sealed class BoostableProductPricePlate : ProductPricePlate
{
    public ShelfBoost? shelfBoost;

    protected override void Start()
    {
        // Must come before base.Start, which draws the plate at once and writes nothing while
        // product is null.
        product ??= GetInParent<Shelf>()?.Resource;
        ShelfBoost.OnShelfBoosted += ShowBoostedPrice;
        ShelfBoost.OnBoostRanOut += ShowNormalPrice;
        base.Start();
    }

    protected override void Destroyed()
    {
        ShelfBoost.OnShelfBoosted -= ShowBoostedPrice;
        ShelfBoost.OnBoostRanOut -= ShowNormalPrice;
    }

    private void ShowBoostedPrice(ShelfBoost boost)
    {
        // The static event also reaches the plates of other shelves, so only this plate's boost
        // counts; a price of 15 then shows as 30.
        if (boost == shelfBoost && product != null)
            ShowPrice(product.Price() * 2);
    }

    private void ShowNormalPrice(ShelfBoost boost)
    {
        if (boost == shelfBoost)
            UpdatePriceText();
    }
}

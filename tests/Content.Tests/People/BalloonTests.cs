namespace Qelvane.Kestomart.Tests;

public sealed class BalloonTests : SmallShopTest
{
    private static Transform Lens => CameraManager.MainCamera!.Transform;

    [Fact]
    public void A_request_that_would_sit_on_a_price_plate_rises_over_it_and_settles_back_once_the_plate_is_gone()
    {
        var plate = ShelfOf(Content.Products.Banana)
            .Owner.GetAllInChildren<Canvas>()
            .First(canvas => canvas.Owner.Name == "Price");
        var request = ShelfOf(Content.Products.Apple).CustomerRequestBubble!;
        var tip = request.Owner.GetAllInChildren<Canvas>(includeInactive: true)[0].Transform;
        request.Transform.Position = plate.Transform.Position - Lens.Up * 0.1f;
        request.Owner.SetActive(true);
        Seconds(1);

        var plateTop = ScreenHeight(plate.Transform.Position + Lens.Up * 0.21f);
        Assert.True(
            ScreenHeight(tip.Position) >= plateTop,
            $"Its tip is at {ScreenHeight(tip.Position):0} px, the plate's top at {plateTop:0}."
        );

        plate.Owner.SetActive(false);
        Seconds(2);

        Assert.Equal(request.Transform.Position, tip.Position);
    }

    private static float ScreenHeight(Vector3 place) => CameraManager.MainCamera!.WorldToScreenPoint(place).Y;
}

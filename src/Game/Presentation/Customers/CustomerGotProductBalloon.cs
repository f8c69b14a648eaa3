namespace Qelvane.Kestomart.Visual;

/// <summary>Turns each pick from a shelf into its worth, for a floating coin text.</summary>
public sealed class CustomerGotProductBalloon : RequiresParent<CustomerRoutingAndInteraction>, IAnimatedCoinText
{
    public event Action<int>? OnPlayCoinText;

    public void CallBalloon(Resource product, int productAmount) => OnPlayCoinText?.Invoke(productAmount * product.Price());

    protected override void Wake() => ParentComponent?.OnProductsAcquired += CallBalloon;

    protected override void Destroyed() => ParentComponent?.OnProductsAcquired -= CallBalloon;
}

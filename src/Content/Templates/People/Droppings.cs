namespace Qelvane.Kestomart.Content;

/// <summary>What customers leave on the floor. Tovra picks it up by walking over it.</summary>
internal static class Droppings
{
    /// <summary>What nobody picks up is swept away, so that an idle store does not fill with it.</summary>
    private const float Lifetime = 120;

    public static Template<SimpleCollectable> Money => field ??= new("Dropped money", root =>
    {
        for (var i = 0; i < 3; i++)
            root.Model(ProductModels.Bill, Vector3.Up * (0.08f * i), yaw: i * 35);

        root.Add(new SpawnAnimation { animationTime = 0.5f });
        return Worth(root, 1);
    });

    public static Template<SimpleCollectable> Litter => field ??= new("Litter", root =>
    {
        for (var i = 0; i < 3; i++)
            root.Model(DirtArt.Bit, (Rng.InsideUnitCircle * 0.3f).OnGround, Rng.Range(0, 360f));

        return Worth(root, Markets.All[MapManager.CurrentMarket].Scale);
    });

    private static SimpleCollectable Worth(SceneObject root, int amount)
    {
        root.Zone(1.2f, 1.2f).ContactLayers = LayerMask.Of(Layers.Player);
        root.Destroy(Lifetime);
        return root.Add(new SimpleCollectable
        {
            resource = Wallet.Money,
            amount = amount,
            resourceLayer = Channels.Money,
            transactionMethod = Paces.Steady,
        });
    }
}

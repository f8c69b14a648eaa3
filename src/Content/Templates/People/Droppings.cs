namespace Qelvane.Kestomart.Content;

/// <summary>What customers leave on the floor. Tovra picks it up by walking over it.</summary>
internal static class Droppings
{
    /// <summary>What nobody picks up is swept away, so that an idle store does not fill with it.</summary>
    private const float Lifetime = 120;

    public static Template<SimpleCollectable> Money =>
        field ??= new(
            "Dropped money",
            root =>
            {
                for (var i = 0; i < 3; i++)
                    root.Model(ProductModels.Bill, Vector3.Up * (0.08f * i), yaw: i * 35);

                root.Add(new SpawnAnimation { animationTime = 0.5f });
                return Worth(root, 1);
            }
        );

    public static Template<SimpleCollectable> Litter =>
        field ??= new(
            "Litter",
            root =>
            {
                root.Model(Wrappers);
                return Worth(root, Markets.All[MapManager.CurrentMarket].Scale);
            }
        );

    private static Mesh Wrappers =>
        field ??= new MeshBuilder()
            .Cylinder(new(0.12f, 0.09f, 0), 0.09f, 0.28f, Paints.Red, sides: 7, turn: new(0, 0, 90))
            .Cylinder(new(0.12f, 0.09f, 0), 0.07f, 0.31f, Color.White, sides: 7, turn: new(0, 0, 90))
            .Sphere(new(-0.2f, 0.1f, 0.16f), 0.12f, Color.White, sides: 5)
            .Box(new(-0.1f, 0.02f, -0.22f), new(0.3f, 0.03f, 0.16f), Paints.Blue, 0, turn: new(0, 30, 0))
            .Build("Wrappers");

    private static SimpleCollectable Worth(SceneObject root, int amount)
    {
        root.Zone(1.2f, 1.2f).ContactLayers = LayerMask.Of(Layers.Player);
        root.Destroy(Lifetime);
        return root.Add(
            new SimpleCollectable
            {
                resource = Wallet.Money,
                amount = amount,
                resourceLayer = Channels.Money,
                transactionMethod = Paces.Steady,
            }
        );
    }
}

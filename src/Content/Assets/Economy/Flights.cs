namespace Qelvane.Kestomart.Content;

/// <summary>The effects that show goods and money on their way.</summary>
public static class Flights
{
    /// <summary>The pools of every product's and the money's flying objects; stacks take theirs from here too.</summary>
    public static PoolGroup Pools => field ??= Assets.Add(new PoolGroup { Name = "Fliers" });

    /// <summary>A unit or a box hops across.</summary>
    public static MeshTransactionEffect Goods =>
        field ??= Arc("Goods", seconds: 0.3f, height: 0.9f, [(0, 1), (0.5f, 1.25f), (1, 1)]);

    /// <summary>A unit is tossed high and shrinks away, into a basket or the trash.</summary>
    public static MeshTransactionEffect Toss =>
        field ??= Arc("Toss", seconds: 0.4f, height: 1.2f, [(0, 1), (0.6f, 1.1f), (1, 0.4f)]);

    /// <summary>A bill tumbles from a pile to Tovra.</summary>
    public static MeshTransactionEffect Bills =>
        field ??= Arc("Bills", seconds: 0.35f, height: 1.5f, [(0, 0.7f), (0.4f, 1.15f), (1, 0.5f)], fan: 0.6f);

    /// <summary>A bill goes up over Tovra's head, where it can be seen, and down into the tile that she stands on.</summary>
    public static MeshTransactionEffect Spending =>
        field ??= Arc("Spending", seconds: 0.5f, height: 2.7f, [(0, 0.6f), (0.45f, 1.15f), (1, 0.6f)], fan: 1.2f);

    /// <summary>
    /// Icons burst out and stream to a target, which may be a counter on the screen. They show money unless told otherwise.
    /// </summary>
    public static ParticleTransactionEffect ToCounter => field ??= Burst("Money");

    /// <summary>The same burst, of experience.</summary>
    public static ParticleTransactionEffect ToXpBar => field ??= Burst("Experience");

    private static ResourceLifeMethod Pooled => field ??= Assets.Add(new PoolLifeMethod { Name = "Pooled", poolGroup = Pools });

    /// <summary>A pooled object that flies, or sits in a stack, as this mesh.</summary>
    public static Template<MeshEffectBehaviour> Flier(string name, Mesh mesh) =>
        WithPool(
            new Template<MeshEffectBehaviour>(
                name,
                root =>
                {
                    root.Add(new MeshRenderer(mesh));
                    return root.Add(new MeshEffectBehaviour { resourceLifeMethod = Pooled });
                }
            )
        );

    private static T WithPool<T>(T template)
        where T : Template
    {
        Pools.AddPoolToList(new Pool { Name = template.Name, template = template });
        return template;
    }

    private static MeshTransactionEffect Arc(string name, float seconds, float height, Curve size, float fan = 0) =>
        Assets.Add(
            new MeshTransactionEffect
            {
                Name = name,
                secondsForAnimation = seconds,
                scale = new Vector3(1, height, 1),
                scaleCurve = size,
                fan = fan,
                useRandomRotation = fan > 0,
                resourceLifeMethod = Pooled,
            }
        );

    private static ParticleTransactionEffect Burst(string icon) =>
        Assets.Add(
            new ParticleTransactionEffect
            {
                Name = icon,
                delay = 0.35f,
                speed = 22,
                resourceLifeMethod = Pooled,
                particlesTemplate = WithPool(
                    new Template(
                        $"{icon} burst",
                        root =>
                        {
                            root.Add(
                                new ParticleEmitter
                                {
                                    Sprite = Icons.Named(icon),
                                    Burst = 9,
                                    Speed = (1.5f, 4),
                                    Drag = 5,
                                    Lifetime = 4,
                                    Size = (0.45f, 0.6f),
                                    MaxScreenSize = 0.06f,
                                    OnTop = true,
                                }
                            );
                            root.Add(new ParticleResourceDrop { lifeMethod = Pooled });
                        }
                    )
                ),
            }
        );
}

namespace Qelvane.Kestomart;

/// <summary>The tuning that cuts across mechanics. Gameplay reads it afresh through <see cref="SceneParameters"/>.</summary>
public sealed class GlobalParameters : DataAsset
{
    /// <summary>How Tovra moves and grabs.</summary>
    public PlayerParameters playerParameters = new();

    /// <summary>How shelves fill, warn and are boosted.</summary>
    public ShelfParameters shelfParameters = new();

    /// <summary>How helpers move and choose their jobs.</summary>
    public NpcParameters npcParameters = new();

    /// <summary>How customers move.</summary>
    public CustomerParameters customerParameters = new();

    /// <summary>How stock arrives on the pallets.</summary>
    public StockParameters stockParameters = new();

    /// <summary>Which markets carry their stock in boxes, and how those behave.</summary>
    public BoxParameters boxParameters = new();

    /// <summary>How trolleys roll.</summary>
    public TrolleyParameters trolleyParameters = new();

    /// <summary>How fast cash desks serve and when they pay out.</summary>
    public CashierParameters cashierParameters = new();

    /// <summary>When floor tiles can be bought and how soon their rooms appear.</summary>
    public ExpansionParameters expansionParameters = new();

    /// <summary>When customers come.</summary>
    public CustomerSpawnWaves customerSpawnWaves = new();

    /// <summary>How the market day moves between open and closed.</summary>
    public TimerAndPhasesParameters timerAndPhasesParameters = new();

    /// <summary>How puddles and dirt appear and are cleaned.</summary>
    public DirtMechanicParameters dirtMechanicParameters = new();

    /// <summary>The offers' tuning in the phone form.</summary>
    public MonetizationParameters monetizationParameters = null!;

    /// <summary>The offers' tuning in the web form.</summary>
    public MonetizationParameters monetizationParametersWebgl = null!;

    public PlayerParameters PlayerParameters => playerParameters;

    public ShelfParameters ShelfParameters => shelfParameters;

    public NpcParameters NpcParameters => npcParameters;

    public CustomerParameters CustomerParameters => customerParameters;

    public StockParameters StockParameters => stockParameters;

    public BoxParameters BoxParameters => boxParameters;

    public TrolleyParameters TrolleyParameters => trolleyParameters;

    public CashierParameters CashierParameters => cashierParameters;

    public ExpansionParameters ExpansionParameters => expansionParameters;

    public CustomerSpawnWaves CustomerSpawnWaves => customerSpawnWaves;

    public TimerAndPhasesParameters TimerAndPhasesParameters => timerAndPhasesParameters;

    public DirtMechanicParameters DirtMechanicParameters => dirtMechanicParameters;

    /// <summary>The block of the running platform.</summary>
    public MonetizationParameters MonetizationParameters => App.IsWeb ? monetizationParametersWebgl : monetizationParameters;

    /// <summary>The first one loaded, or else the one of that name.</summary>
    public static GlobalParameters? GetInstance(string fileName) =>
        Assets.All<GlobalParameters>().FirstOrDefault() ?? Assets.Load<GlobalParameters>(fileName);

    /// <summary>Keeps the two comeback shares from exceeding 100 together.</summary>
    public void Validate()
    {
        ref var incomplete = ref customerSpawnWaves.comebackIncompleteListPercentage;
        ref var complete = ref customerSpawnWaves.comebackCompleteListPercentage;
        if (incomplete + complete <= 100)
            return;

        if (incomplete > 50)
            complete = 100 - incomplete;
        else
            incomplete = 100 - complete;
    }

    protected override void Loaded() => Validate();
}

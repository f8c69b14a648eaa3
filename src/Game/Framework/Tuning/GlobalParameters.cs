namespace Qelvane.Kestomart;

/// <summary>The tuning that cuts across mechanics. Gameplay reads it afresh through <see cref="SceneParameters"/>.</summary>
public sealed class GlobalParameters : DataAsset
{
    public PlayerParameters playerParameters = new();
    public ShelfParameters shelfParameters = new();
    public NpcParameters npcParameters = new();
    public CustomerParameters customerParameters = new();
    public StockParameters stockParameters = new();
    public BoxParameters boxParameters = new();
    public TrolleyParameters trolleyParameters = new();
    public CashierParameters cashierParameters = new();
    public ExpansionParameters expansionParameters = new();
    public CustomerSpawnWaves customerSpawnWaves = new();
    public TimerAndPhasesParameters timerAndPhasesParameters = new();
    public DirtMechanicParameters dirtMechanicParameters = new();
    public MonetizationParameters monetizationParameters = null!;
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

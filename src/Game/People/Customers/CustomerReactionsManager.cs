namespace Qelvane.Kestomart.Singletons;

/// <summary>Limits how many reaction balloons of each kind are up at once. Without it there is no limit.</summary>
public sealed class CustomerReactionsManager : Singleton<CustomerReactionsManager>
{
    /// <summary>The number of satisfied balloons that may be up at the same time.</summary>
    public int maxPositiveReactions = 10;

    /// <summary>The number of annoyed balloons that may be up at the same time.</summary>
    public int maxNegativeReactions = 10;

    /// <summary>The number of disgusted balloons that may be up at the same time.</summary>
    public int maxDisgustedReactions = 10;

    /// <summary>The number of greeting balloons that may be up at the same time.</summary>
    public int maxGreetingsReactions = 10;

    /// <summary>A greeting counts until the market closes, not until its balloon is gone.</summary>
    public bool greetingReactionsPerPhase;

    private readonly int[] counts = new int[Enum.GetValues<ECustomerReactions>().Length];

    public static int PositiveReactions
    {
        get => Count(ECustomerReactions.Satisfied);
        set => SetCount(ECustomerReactions.Satisfied, value);
    }

    public static int NegativeReactions
    {
        get => Count(ECustomerReactions.Annoyed);
        set => SetCount(ECustomerReactions.Annoyed, value);
    }

    public static int DisgustedReactions
    {
        get => Count(ECustomerReactions.Disgusted);
        set => SetCount(ECustomerReactions.Disgusted, value);
    }

    public static int GreetingsReactions
    {
        get => Count(ECustomerReactions.Greetings);
        set => SetCount(ECustomerReactions.Greetings, value);
    }

    public static bool CanSpawnPositiveReaction => PositiveReactions < (Instance?.maxPositiveReactions ?? int.MaxValue);

    public static bool CanSpawnNegativeReaction => NegativeReactions < (Instance?.maxNegativeReactions ?? int.MaxValue);

    public static bool CanSpawnDisgustedReaction => DisgustedReactions < (Instance?.maxDisgustedReactions ?? int.MaxValue);

    public static bool CanSpawnGreetingsReaction => GreetingsReactions < (Instance?.maxGreetingsReactions ?? int.MaxValue);

    public static void SpawnedReaction(ECustomerReactions reaction) => ChangeReactionCounterBy(reaction, 1);

    public static void ReactionDestroyed(ECustomerReactions reaction)
    {
        if (reaction != ECustomerReactions.Greetings || Instance?.greetingReactionsPerPhase != true)
            ChangeReactionCounterBy(reaction, -1);
    }

    public static void ChangeReactionCounterBy(ECustomerReactions reaction, int amount) =>
        SetCount(reaction, Count(reaction) + amount);

    public void ResetGreetings(EMarketPhase phase)
    {
        if (phase != EMarketPhase.Open)
            GreetingsReactions = 0;
    }

    protected override bool OnCreated()
    {
        if (!base.OnCreated())
            return false;

        MarketPhaseManager.OnMarketPhaseChanged += ResetGreetings;
        return true;
    }

    protected override void Destroyed() => MarketPhaseManager.OnMarketPhaseChanged -= ResetGreetings;

    private static int Count(ECustomerReactions reaction) => Instance?.counts[(int)reaction] ?? 0;

    private static void SetCount(ECustomerReactions reaction, int count) => Instance?.counts[(int)reaction] = Math.Max(0, count);
}

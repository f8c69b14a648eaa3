namespace Qelvane.Kestomart.TrolleyCart;

/// <summary>The places where customers abandon their trolleys. It warns when too many are taken.</summary>
public sealed class TrolleySpots : Singleton<TrolleySpots>
{
    /// <summary>The groups of spots, each unlocked together.</summary>
    public List<UnlockableSpots> groups = [];

    /// <summary>The deposit's upgrade.</summary>
    public required Upgrade trolleyDepositUpgrade;

    /// <summary>The number of trolleys, by the upgrade's level.</summary>
    public required IntAttribute trolleysQuantityAttribute;

    public static event Action? OnShowWarning;
    public static event Action? OnHideWarning;

    private readonly List<Trolley> trolleysOnArea = [];
    private bool hasCleared;

    /// <summary>The spots of the unlocked groups.</summary>
    public static List<InteractionArea>? Spots =>
        Instance?.groups.Where(group => group.IsUnlocked).SelectMany(group => group.groupSpots).ToList();

    public static int FullCount => Spots?.Count(spot => spot.IsFull) ?? 0;

    /// <summary>Also true when no spot is unlocked.</summary>
    public static bool IsFull => Spots?.Count == FullCount;

    public static List<Trolley>? TrolleysOnArea => Instance?.trolleysOnArea;

    public static int TrolleysOnAreaQuantity => TrolleysOnArea?.Count ?? 0;

    public static int ShowWarningPercentage => Trolley.Tuning.abandonedWarningPercentage;

    public static bool HasCleared
    {
        get => Instance is { hasCleared: true };
        set => Instance?.hasCleared = value;
    }

    public int CurrentTrolleyQuantity => trolleysQuantityAttribute.GetValue(trolleyDepositUpgrade.Level);

    /// <summary>
    /// The trolleys on a spot or on their way to it: one that drives there is counted before it arrives, so that two let go
    /// at once are not both sent to the same spot.
    /// </summary>
    public static int Occupants(InteractionArea spot) =>
        Math.Max(spot.CollidersInArea, spot.Owner.GetAllInChildren<Trolley>().Count);

    public static void ResetSpots() => TrolleysOnArea?.Clear();

    public static void Clear()
    {
        ResetSpots();
        HasCleared = true;
    }

    /// <summary>Not saved: the scene unlocks the group again each time it loads.</summary>
    public void UnlockGroup(int id)
    {
        groups[id].UnlockGroup();
        groups[id].UpdateVisual();
    }

    protected override bool OnCreated()
    {
        if (!base.OnCreated())
            return false;

        groups.ForEach(group => group.UpdateVisual());
        Trolley.OnAnyAbandoned += Abandoned;
        Trolley.OnAnyParentedPlayer += TakenOver;
        return true;
    }

    protected override void Destroyed()
    {
        Trolley.OnAnyAbandoned -= Abandoned;
        Trolley.OnAnyParentedPlayer -= TakenOver;
    }

    private void Abandoned(Trolley trolley)
    {
        trolleysOnArea.AddIfNew(trolley);
        UpdateWarning(FullCount);
    }

    // The trolley has not rolled off its spot yet, but no longer counts as left there.
    private void TakenOver(Trolley trolley)
    {
        trolleysOnArea.Remove(trolley);
        UpdateWarning(Math.Min(FullCount, trolleysOnArea.Count));
    }

    private void UpdateWarning(int fullSpots)
    {
        var threshold = Maths.RoundToInt(ShowWarningPercentage / 100f * CurrentTrolleyQuantity);
        (fullSpots >= threshold ? OnShowWarning : OnHideWarning)?.Invoke();
    }

    /// <summary>Spots that become available together.</summary>
    public sealed class UnlockableSpots
    {
        /// <summary>The spots are open from the start, without a tile.</summary>
        public bool startsUnlocked;

        /// <summary>The group's spots.</summary>
        public List<InteractionArea> groupSpots = [];

        private bool isUnlocked;

        public bool IsUnlocked => startsUnlocked || isUnlocked;

        public void UnlockGroup() => isUnlocked = true;

        internal void UpdateVisual() => groupSpots.ForEach(spot => spot.Owner.SetActive(IsUnlocked));
    }
}

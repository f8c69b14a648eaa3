namespace Qelvane.Kestomart.TrolleyCart;

/// <summary>
/// The rack of trolleys. Each queue is a spline whose control points are its slots, and a parked trolley is its slot's child.
/// Customers take from the first point; returning trolleys arrive at the last.
/// </summary>
public sealed class TrolleyDeposit : Singleton<TrolleyDeposit>, IAnimatedCoinText
{
    /// <summary>The number of trolleys that the deposit holds at most.</summary>
    public int maxNumberOfTrolleys = 18;

    /// <summary>The number of slots in each queue.</summary>
    public int trolleysPerColumn = 3;

    /// <summary>Metres between two queues.</summary>
    public float sizePerTrolleyColumn = 1.6f;

    /// <summary>Metres between two slots of a queue.</summary>
    public float sizePerTrolleyRow = 2;

    public Vector3 basePosition;

    /// <summary>Game seconds between two trolleys appearing.</summary>
    public float delayBetweenSpawns = 0.5f;

    /// <summary>Game seconds before the first trolleys appear.</summary>
    public float delayFirstTimeSpawn = 1;

    /// <summary>Metres added to the floor area's collider: x across the queues, y along them.</summary>
    public Vector2 offsetColliderSize;

    /// <summary>The money paid for a trolley brought back.</summary>
    public required Resource currency;

    /// <summary>The trolley tutorial.</summary>
    public required Tutorial trolleyTutorial;

    /// <summary>The deposit's upgrade.</summary>
    public required Upgrade trolleyDepositUpgrade;

    /// <summary>The number of trolleys, by the upgrade's level.</summary>
    public required IntAttribute trolleysQuantityAttribute;

    /// <summary>The floor area's collider, sized to the queues.</summary>
    public BoxCollider? boxCollider;

    public SpriteRenderer? spriteRenderer;

    /// <summary>Where Tovra returns a trolley.</summary>
    public required TriggerEventSender trigger;

    /// <summary>The parent of the queues.</summary>
    public required Transform queues;

    /// <summary>Has a child for each queue: where a customer stands to take from it.</summary>
    public required Transform queueSpots;

    public Template? trolleyQueueSpot;

    /// <summary>The trolley.</summary>
    public required Template<Trolley> trolleyTemplate;

    /// <summary>The middle of the deposit.</summary>
    public required Transform center;

    public static event Action? OnAnyTrolleyAdded;
    public static event Action? OnAnyTrolleyRemoved;
    public static event Action? OnPlayerDepositedTrolley;
    public static event Action? OnPlayerDepositedTrolleyTutorial;

    public event Action<int>? OnPlayCoinText;

    private readonly List<Trolley> trolleysOnDeposit = [];
    private int spawnedTrolleys;
    private bool anyCustomerGoingToTrolley;

    public static Transform? Center => Instance?.center;

    public static bool HasAnyTrolley => Instance is { trolleysOnDeposit.Count: > 0 };

    /// <summary>Set while a customer walks up to take a trolley, so that only one goes at a time.</summary>
    public static bool AnyCustomerGoingToTrolley
    {
        get => Instance is { anyCustomerGoingToTrolley: true };
        set => Instance?.anyCustomerGoingToTrolley = value;
    }

    public int CurrentTrolleyQuantity => trolleysQuantityAttribute.GetValue(trolleyDepositUpgrade.Level);

    /// <summary>The number of queues.</summary>
    public int TrolleysPerRow => Maths.CeilToInt((float)maxNumberOfTrolleys / trolleysPerColumn);

    private List<Spline> Queues => [.. queues.Children.Select(queue => queue.Owner.Get<Spline>()).OfType<Spline>()];

    public static Spline? GetRandomQueue() => Instance?.Queues is { Count: > 0 } all ? Rng.Pick(all) : null;

    public static Transform? GetRandomQueueSpot() => Instance?.queueSpots.Children is { Count: > 0 } all ? Rng.Pick(all) : null;

    public static Transform? GetLastSegment(Spline spline) => spline.ControlPoints.LastOrDefault();

    public static Transform? GetFirstUnocuppiedSegment(Spline spline) =>
        spline.ControlPoints.Find(slot => !IsSegmentOccupied(slot));

    public static bool IsSegmentOccupied(Transform segment) => segment.ChildCount > 0;

    public static void AddTrolley(Trolley trolley)
    {
        Instance?.trolleysOnDeposit.AddIfNew(trolley);
        OnAnyTrolleyAdded?.Invoke();
    }

    public static void RemoveTrolley(Trolley trolley)
    {
        Instance?.trolleysOnDeposit.Remove(trolley);
        OnAnyTrolleyRemoved?.Invoke();
    }

    /// <summary>Of equally full queues, the first; -1 without a deposit.</summary>
    public static int GetFullestQueueSpotIndex() =>
        Instance?.Queues is { Count: > 0 } all
            ? all.Index().MaxBy(queue => queue.Item.ControlPoints.Count(IsSegmentOccupied)).Index
            : -1;

    public static Transform? GetFullestQueueSpot() =>
        Instance?.queueSpots.Children.ElementAtOrDefault(GetFullestQueueSpotIndex());

    /// <summary>Takes the foremost trolley of a queue out of the deposit.</summary>
    public static Trolley? GetTrolley(int queueSpotIndex)
    {
        if (Instance is not { } deposit)
            return null;

        if (deposit.Queues.ElementAtOrDefault(queueSpotIndex) is not { } queue)
            return deposit.NoTrolley("could not find a valid queue to get trolley.");

        if (queue.ControlPoints.Count == 0)
            return deposit.NoTrolley("could not find a valid segment.");

        if (queue.ControlPoints.Find(IsSegmentOccupied) is not { } slot)
            return deposit.NoTrolley($"could not find a valid segment with trolley in {queue.Owner.Name}.");

        if (slot.Owner.GetInChildren<Trolley>() is not { } trolley)
            return deposit.NoTrolley($"could not find trolley in {queue.Owner.Name}/{slot.Owner.Name}.");

        RemoveTrolley(trolley);
        return trolley;
    }

    /// <summary>Closes the gap that a taken trolley left.</summary>
    public static void UpdateQueue(int queueSpotIndex)
    {
        if (Instance?.Queues.ElementAtOrDefault(queueSpotIndex) is not { } queue)
            return;

        foreach (var trolley in queue.GetAllInChildren<Trolley>())
            trolley.UpdateQueue(queue);
    }

    /// <summary>Adds the trolleys that the upgrade's new level brings.</summary>
    public void SpawnTrolleys(int oldValue, int newValue)
    {
        if (CurrentTrolleyQuantity <= maxNumberOfTrolleys && spawnedTrolleys < CurrentTrolleyQuantity)
            SpawnTrolleys(CurrentTrolleyQuantity - spawnedTrolleys, delayToStartSpawn: 0f);
    }

    public void SpawnTrolleys(int quantityToSpawn, float delayToStartSpawn)
    {
        // Counted at once, so that an upgrade bought during a fill does not ask for the same trolleys again.
        spawnedTrolleys += quantityToSpawn;
        StartRoutine(Fill(quantityToSpawn, delayToStartSpawn));
    }

    /// <summary>Lays out the queues, the customers' spots and the floor area. Builders call it before the deposit wakes.</summary>
    public void FixSpaceForTrolleys()
    {
        foreach (var old in queues.Children.Concat(queueSpots.Children).ToList())
        {
            old.SetParent(null);
            old.Owner.Destroy();
        }

        var size = new Vector2(sizePerTrolleyColumn * TrolleysPerRow, sizePerTrolleyRow * trolleysPerColumn);
        var middle = basePosition + new Vector3(size.X - sizePerTrolleyColumn, 0, size.Y - sizePerTrolleyRow) / 2;
        boxCollider?.Size = new Vector3(size.X + offsetColliderSize.X, 2, size.Y + offsetColliderSize.Y);
        boxCollider?.Center = middle + Vector3.Up;
        spriteRenderer?.Size = size;
        spriteRenderer?.Transform.LocalPosition = middle;
        for (var i = 0; i < TrolleysPerRow; i++)
        {
            var origin = basePosition + Vector3.Right * sizePerTrolleyColumn * i;
            var queue = queues.Owner.Child($"Queue {i}", origin).Add<Spline>();

            // The slots run from the entrance, over the floor area, to the customer's spot.
            for (var n = trolleysPerColumn - 1; n >= 0; n--)
                queue.AddPoint(Vector3.Forward * sizePerTrolleyRow * n);

            var spot = trolleyQueueSpot?.Instantiate(queueSpots) ?? queueSpots.Owner.Child("Spot");
            spot.Name = $"TrolleyQueueSpot {i}";
            spot.Transform.LocalPosition = new Vector3(origin.X, 0.1f, origin.Z + size.Y);
        }
    }

    protected override bool OnCreated()
    {
        if (!base.OnCreated())
            return false;

        trigger.OnEnter += TakeBack;
        trolleyDepositUpgrade.OnIncreaseLevel += SpawnTrolleys;
        return true;
    }

    protected override void Start() => StartRoutine(FirstFill());

    protected override void Destroyed()
    {
        trigger.OnEnter -= TakeBack;
        trolleyDepositUpgrade.OnIncreaseLevel -= SpawnTrolleys;
    }

    private IEnumerator<Wait> FirstFill()
    {
        QelDebug.Log($"{Owner.Name} Waiting 5 frames to start");
        yield return Wait.For(GenericRoutines.WaitForFramesRoutine(5));
        if (queues.ChildCount == 0)
            QelDebug.Log($"Queues {queues.Owner.Name} does not have any children.");

        QelDebug.Log($"{Owner.Name} destroying trolleys");
        foreach (var placed in queues.Owner.GetAllInChildren<Trolley>().Except(trolleysOnDeposit))
        {
            QelDebug.Log($"{Owner.Name} destroyed trolley {placed.Transform.Parent}");
            placed.Owner.Destroy();
        }

        // The upgrade that reveals the deposit may have begun a fill already.
        QelDebug.Log($"{Owner.Name} will spawn {CurrentTrolleyQuantity} trolleys");
        SpawnTrolleys(CurrentTrolleyQuantity - spawnedTrolleys, delayFirstTimeSpawn);
    }

    private IEnumerator<Wait> Fill(int quantity, float delay)
    {
        yield return Wait.Seconds(delay);
        for (var spawned = 0; spawned < quantity; spawned++)
        {
            if (Queues.Select(GetFirstUnocuppiedSegment).FirstOrDefault(slot => slot != null) is not { } free)
                yield break;

            AddTrolley(trolleyTemplate.Instantiate(free.Position, free.Rotation * Quaternion.Euler(0, 180, 0), free));
            yield return Wait.Seconds(delayBetweenSpawns);
        }
    }

    private void TakeBack(Collider visitor)
    {
        if (visitor.Get<PlayerMovementNavmesh>() is not { AttachedTrolley: { } trolley } player)
            return;

        var nearest = Queues
            .Where(queue => GetFirstUnocuppiedSegment(queue) != null)
            .MinBy(queue => Vector3.Distance(queue.ControlPoints[^1].Position, player.Transform.Position));
        if (nearest == null)
            return;

        if (Trolley.Tuning.coinsForDeposit is > 0 and var reward)
        {
            currency.Gain(reward);
            OnPlayCoinText?.Invoke(reward);
        }

        trolley.SendToDeposit(nearest);
        player.DettachTrolley();
        OnPlayerDepositedTrolley?.Invoke();
        if (trolleyTutorial.IsRunning)
            OnPlayerDepositedTrolleyTutorial?.Invoke();
    }

    private Trolley? NoTrolley(string reason)
    {
        QelDebug.LogError($"{Owner.Name}: {reason}");
        return null;
    }
}

namespace Qelvane.Kestomart.UtilityComponents;

/// <summary>
/// A spot beside a station where someone stands to use it. It knows who is in it, and can find itself unusable.
/// </summary>
public class InteractionArea : Component
{
    private const string NoAreas = "Shelf has no valid interaction areas!";

    public bool alwaysLocked;

    /// <summary>The box that must be free of obstacles, offset from the object's position and never turned.</summary>
    public Bounds bounds;

    /// <summary>The area counts as full once enough colliders are inside it; otherwise never.</summary>
    public bool hasAreaLimit;

    public int objectsToFull = 1;

    /// <summary>Only colliders with this tag count; empty accepts all.</summary>
    public string tagToCheck = "";

    public LayerMask interactionAreaBlockingLayers;

    /// <summary>Says whether the spot can be walked to.</summary>
    public required NavMeshPositionTester positionTester;

    public event Action<Collider>? OnEnter;

    public event Action<Collider>? OnExit;

    private readonly List<Collider> collidersInArea = [];
    private Collider? selfCollider;

    public int CollidersInArea => collidersInArea.Count;

    public bool IsFull => hasAreaLimit && CollidersInArea >= objectsToFull;

    public Vector3 OverlapCenter => Transform.Position + bounds.Center;

    protected bool IsReachable => !alwaysLocked && positionTester.HasValidPosition;

    /// <summary>The active area with the fewest occupants, then the nearest; the station itself when none is active.</summary>
    public static Transform GetClosestInteractionArea(
        IReadOnlyList<InteractionArea>? areas,
        Transform selfTransform,
        Vector3 closestToPosition
    ) => Choose(areas, closestToPosition, static area => area.CollidersInArea)?.Transform ?? selfTransform;

    /// <summary>The active area with the fewest occupants, counted as the caller counts them, then the nearest.</summary>
    public static T? GetClosestInteractionArea<T>(IReadOnlyList<T>? areas, Vector3 closestToPosition, Func<T, int> occupants)
        where T : InteractionArea => Choose(areas, closestToPosition, occupants);

    public static Transform GetFirstInteractionArea(IReadOnlyList<InteractionArea>? areas) =>
        areas is { Count: > 0 } ? areas[0].Transform : throw new InvalidOperationException(NoAreas);

    /// <summary>Switches the area's object on when it can be used, and off when it cannot.</summary>
    public virtual void CheckInteractionArea() => Owner.SetActive(IsReachable && !IsBlocked(interactionAreaBlockingLayers));

    protected override void Wake() => selfCollider = Get<Collider>();

    protected override void TriggerEnter(Collider other)
    {
        if (!Accepts(other))
            return;

        collidersInArea.AddIfNew(other);
        OnEnter?.Invoke(other);
    }

    protected override void TriggerExit(Collider other)
    {
        if (!Accepts(other))
            return;

        collidersInArea.Remove(other);
        OnExit?.Invoke(other);
    }

    protected static T? Choose<T>(IReadOnlyList<T>? areas, Vector3 position, Func<T, int> occupants)
        where T : InteractionArea
    {
        if (areas is not { Count: > 0 })
            throw new InvalidOperationException(NoAreas);

        T? best = null;
        var bestRank = (Occupants: int.MaxValue, Distance: 0f);
        for (var i = 0; i < areas.Count; i++)
        {
            if (!areas[i].Owner.ActiveInHierarchy)
                continue;

            var rank = (occupants(areas[i]), Vector3.DistanceSquared(areas[i].Transform.Position, position));
            if (rank.CompareTo(bestRank) < 0)
                (best, bestRank) = (areas[i], rank);
        }

        if (best == null)
            Log.Error("Shelf found no ACTIVE interaction area!");

        return best;
    }

    /// <summary>Something solid stands here, other than the area itself and the station it belongs to.</summary>
    protected bool IsBlocked(LayerMask layers)
    {
        selfCollider ??= Get<Collider>();
        var station = Transform.Parent?.Owner.Get<Collider>();
        var hits = new List<Collider>();
        Physics.OverlapBox(OverlapCenter, bounds.Extents, Quaternion.Identity, hits, layers, triggers: false);
        return hits.Exists(hit => hit != selfCollider && hit != station);
    }

    private bool Accepts(Collider other) => string.IsNullOrEmpty(tagToCheck) || other.Owner.Tag == tagToCheck;
}

namespace Qelvane.Kestomart;

/// <summary>Switches a floor block's walls off where another block adjoins, and on where the side is open.</summary>
public sealed class AutoToggleWalls : Component
{
    public bool disableAllWalls;
    public bool tryRaycastOnWake;

    /// <summary>Half the size of the box that is cast.</summary>
    public float boxcastExtents = 1;

    public float maxDistance = 6;

    /// <summary>The layers that count as an adjoining structure.</summary>
    public LayerMask raycastLayers;

    /// <summary>The block's own collider. Casts start at its object and ignore it.</summary>
    public required Collider raycastCenter;

    /// <summary>Each faces into the block.</summary>
    public List<SceneObject> walls = [];

    private readonly List<RayHit> hits = [];

    public void TryRaycastingForAdjacentWalls()
    {
        foreach (var wall in walls)
        {
            if (wall.IsAlive())
                wall.SetActive(RaycastDirection(-wall.Transform.Forward));
        }
    }

    protected override void Wake()
    {
        if (tryRaycastOnWake)
            TryRaycastingForAdjacentWalls();
    }

    /// <summary>True when the side is open.</summary>
    private bool RaycastDirection(Vector3 direction)
    {
        if (disableAllWalls)
            return false;

        hits.Clear();
        Physics.BoxCastAll(
            raycastCenter.Transform.Position,
            new Vector3(boxcastExtents),
            direction,
            hits,
            maxDistance,
            raycastLayers
        );
        return hits.All(hit => hit.Collider == raycastCenter);
    }
}

/*
 * Each FixedUpdate recomputes the centre, refills one reused hit list with an overlap query and
 * raises OnLayerCollision for hits that pass the tag filter. Earlier hits are not remembered one
 * by one, so with triggerOnce off a collider that stays inside is reported again every step.
 * AutosizeCollider only rewrites the offset and sizes, which the next query picks up.
 */
namespace Qelvane.Kestomart;

/// <summary>Polls a box or a sphere every physics step for colliders on chosen layers.</summary>
public sealed class CollisionWithLayer : Component
{
    public ColliderType colliderType = ColliderType.Box;
    public LayerMask collideAgainstLayer = LayerMask.Of(9);
    public string collideAgainstTag = "";
    public bool triggerOnce = true;
    public Vector3 offsetCollision;
    public Vector3 boxSize = Vector3.One;
    public float sphereRadius = 1;

    /// <summary>Added to the size that <see cref="AutosizeCollider"/> measures.</summary>
    public Vector3 collisionSizeScalar;

    private readonly List<Collider> hitColliders = [];
    /// <summary>
    /// Set by an accepted hit even with triggerOnce off, and not cleared here; turning triggerOnce
    /// on after a hit therefore stops the polling at once.
    /// </summary>
    private bool collided;

    public event Action<Collider>? OnLayerCollision;

    public enum ColliderType
    {
        Sphere,
        Box,
    }

    public Vector3 ColliderCenter { get; private set; }

    /// <summary>Fits the volume round the renderers on and under this object.</summary>
    public void AutosizeCollider()
    {
        var renderers = GetAllInChildren<Renderer>();
        if (renderers.Count == 0)
            return;

        var merged = renderers.Select(renderer => renderer.Bounds).Merged();
        offsetCollision = merged.Center - Transform.Position;
        boxSize = merged.Size + collisionSizeScalar;
        // Half the longest side: a box of 2 by 6 by 4 gives a radius of 3.
        sphereRadius = MathF.Max(boxSize.X, MathF.Max(boxSize.Y, boxSize.Z)) / 2;
    }

    protected override void FixedUpdate()
    {
        if (triggerOnce && collided)
            return;

        ColliderCenter = Transform.Position + offsetCollision;
        hitColliders.Clear();
        if (colliderType == ColliderType.Box)
            Physics.OverlapBox(ColliderCenter, boxSize / 2, Transform.Rotation, hitColliders, collideAgainstLayer);
        else
            Physics.OverlapSphere(ColliderCenter, sphereRadius, hitColliders, collideAgainstLayer);

        foreach (var hit in hitColliders)
        {
            if (!string.IsNullOrWhiteSpace(collideAgainstTag) && hit.Owner.Tag != collideAgainstTag)
                continue;

            // Set before the event, so that a listener that throws is not called again under
            // triggerOnce.
            collided = true;
            OnLayerCollision?.Invoke(hit);
            if (triggerOnce)
                return;
        }
    }
}

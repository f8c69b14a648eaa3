/*
 * Contact callbacks all pass through Relay, which applies the tag filter and hands the contact to
 * that callback's event. Apart from that, Follow moves the collider's centre, not the object, and
 * Resize refits size and centre to the followed meshes. With doFollowInRuntime set, Follow runs
 * every LateUpdate and so replaces the centre that Resize set.
 */
namespace Qelvane.Kestomart;

/// <summary>Relays the contacts of its object's collider as events, and can keep that collider on another object.</summary>
public sealed class ColliderHelper : Component
{
    /// <summary>When set, only contacts with objects of this tag are relayed.</summary>
    public string onlyVsTag = "";

    public Transform? followThisObject;
    public Vector3 followOffset;
    public bool doFollowInRuntime;

    private Collider? collider;

    public event Action<Collider>? OnTriggerEntered;
    public event Action<Collider>? OnTriggerStayed;
    public event Action<Collider>? OnTriggerExited;
    public event Action<Collision>? OnColliderEnter;
    public event Action<Collision>? OnColliderStay;
    public event Action<Collision>? OnColliderExit;

    /// <summary>
    /// Looks the collider up again once the cached one is no longer alive; callers rely on the
    /// object carrying one.
    /// </summary>
    public Collider Collider => collider.IsAlive() ? collider : (collider = Get<Collider>())!;

    public bool ColliderEnabled
    {
        get => Collider.Enabled;
        set => Collider.Enabled = value;
    }

    public void Follow()
    {
        // The alive test guards all three types, since "or" joins them inside the pattern. With
        // the target at (5, 0, 2), this object at (4, 0, 0) and an offset of (0, 1, 0), the centre
        // becomes (1, 1, 2).
        if (followThisObject.IsAlive() && Collider is SphereCollider or CapsuleCollider or BoxCollider)
            Collider.Center = followThisObject.Position - Transform.Position + followOffset;
    }

    /// <summary>Fits the collider round the followed object's meshes.</summary>
    public void Resize() => Collider.AutosizeColliderToBounds(followThisObject?.Owner.MeshBoxes());

    protected override void LateUpdate()
    {
        if (doFollowInRuntime)
            Follow();
    }

    protected override void TriggerEnter(Collider other) => Relay(OnTriggerEntered, other, other);

    protected override void TriggerStay(Collider other) => Relay(OnTriggerStayed, other, other);

    protected override void TriggerExit(Collider other) => Relay(OnTriggerExited, other, other);

    protected override void CollisionEnter(Collision collision) => Relay(OnColliderEnter, collision.Collider, collision);

    protected override void CollisionStay(Collision collision) => Relay(OnColliderStay, collision.Collider, collision);

    protected override void CollisionExit(Collision collision) => Relay(OnColliderExit, collision.Collider, collision);

    /// <summary>
    /// The tag is read from other, while listeners receive contact; the two differ only for
    /// collisions, which carry their collider inside.
    /// </summary>
    private void Relay<T>(Action<T>? listeners, Collider other, T contact)
    {
        if (onlyVsTag.Length == 0 || other.Owner.Tag == onlyVsTag)
            listeners?.Invoke(contact);
    }
}

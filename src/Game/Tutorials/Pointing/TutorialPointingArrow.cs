namespace Qelvane.Tutorials;

/// <summary>An arrow on the floor that turns towards a target, and hides once the target is near.</summary>
public class TutorialPointingArrow : Component
{
    /// <summary>Metres from the target within which the arrow hides.</summary>
    public float hideBelowDistance = 3;

    /// <summary>The arrow, shown while there is a target.</summary>
    public required SceneObject childArrow;

    public Transform? target;

    public void SetTarget(Transform? transform)
    {
        target = transform;
        EnableArrow();
    }

    public void RemoveTarget()
    {
        target = null;
        DisableArrow();
    }

    public virtual void CheckForTarget() => childArrow.SetActive(target.IsAlive());

    public virtual void PointTowardsTarget()
    {
        if (!target.IsAlive())
            return;

        var direction = target.Position - Transform.Position;
        if (direction.Length() < hideBelowDistance)
        {
            DisableArrow();
            return;
        }

        EnableArrow();
        Transform.Rotation = Quaternion.LookAlong(direction.Flat);
    }

    public virtual void DisableArrow() => childArrow.SetActive(false);

    public virtual void EnableArrow() => childArrow.SetActive(true);

    protected override void Start() => CheckForTarget();

    protected override void LateUpdate() => PointTowardsTarget();
}

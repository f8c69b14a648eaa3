/*
 * Holds a count of units that starts at BoxValue on waking and goes down through ReduceValue.
 * Changes pass through the ObjectValue setter, which tells listeners and destroys the box at 0. A
 * grab marks the box as taken and starts FlyToStack, which moves it under the carrier's stack.
 */
namespace Qelvane.Kestomart.Interactables;

/// <summary>A carton of products that the player can carry. It is thrown away once empty.</summary>
public sealed class BoxBehavior : Component, IGrabbable
{
    public List<Resource> resources = [];

    /// <summary>Units in a full box, when above 0.</summary>
    public int customBoxValue;

    public float destroySecondsAfterEmpty = 0.1f;

    public event Action? OnGrabbed;

    public event Action<int>? OnObjectValueChanged;

    public event Action<IGrabbable>? OnEmptied;

    public event Action? OnDestroyed;

    public static event Action<BoxBehavior>? OnAnyBoxGrabbed;

    public static event Action<BoxBehavior>? OnAnyBoxDestroyed;

    private int boxCurrentValue;

    public static BoxParameters BoxParameters => SceneParameters.GetSceneParameters.BoxParameters;

    public List<Resource> GrabbableTypes => resources;

    public bool CannotBeGrabbed { get; set; }

    public int BoxValue => customBoxValue > 0 ? customBoxValue : BoxParameters.amountOfProductInBoxes;

    public Vector3 GrabbableCenter => Transform.Position;

    public int ObjectValue
    {
        get => boxCurrentValue;
        set
        {
            // Keeps the count between 0 and BoxValue: taking 5 from a box of 3 gives 0, not -2.
            // Listeners hear the new count before OnEmptied, and the object lives on for
            // destroySecondsAfterEmpty.
            boxCurrentValue = Maths.Clamp(value, 0, BoxValue);
            OnObjectValueChanged?.Invoke(boxCurrentValue);
            if (boxCurrentValue > 0)
                return;

            OnEmptied?.Invoke(this);
            Owner.Destroy(destroySecondsAfterEmpty);
        }
    }

    /// <summary>Takes units out. A box whose products fit on no shelf is emptied altogether.</summary>
    public void ReduceValue(int changeBy) =>
        ObjectValue = ShelvesManager.EmptySpaceInShelvesOfTypes(resources) <= 0 ? 0 : ObjectValue - changeBy;

    public void HandleBeingGrabbed(Transform newParent, Vector3 newPosition, float withDelay)
    {
        if (CannotBeGrabbed)
            return;

        // Set before the routine starts, so a second grab during the delay is ignored. Nothing in
        // this class sets it back.
        CannotBeGrabbed = true;
        Owner.SetActive(true);
        StartRoutine(FlyToStack(newParent, newPosition, withDelay));
    }

    public void UpdatePositionOnStack(Vector3 position) =>
        StartRoutine(Transform.SmoothLocalMovement(position, BoxParameters.stackReajustAnimationDuration));

    public void TogglePhysics(bool activate) => Get<Collider>()?.Enabled = activate;

    /// <summary>
    /// Uses the setter, so OnObjectValueChanged is raised on waking too, and a BoxValue of 0 would
    /// destroy the box at once.
    /// </summary>
    protected override void Wake() => ObjectValue = BoxValue;

    protected override void Destroyed()
    {
        CannotBeGrabbed = true;
        OnDestroyed?.Invoke();
        OnAnyBoxDestroyed?.Invoke(this);
    }

    private IEnumerator<Wait> FlyToStack(Transform stack, Vector3 place, float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);

        TogglePhysics(false);
        // The parent is set before the movement because the target place is local to the stack.
        // The grab events come after the delay but before the flight, so listeners can't take them
        // as a sign of arrival.
        Transform.SetParent(stack);
        OnGrabbed?.Invoke();
        OnAnyBoxGrabbed?.Invoke(this);
        yield return Wait.For(Transform.SmoothLocalMovement(place, BoxParameters.flyToStackAnimationDuration));
    }
}

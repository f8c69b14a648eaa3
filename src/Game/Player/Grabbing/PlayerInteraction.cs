/*
 * Keeps at most one interaction under way, remembered in interactingWithObject. TriggerStay starts
 * it when the player has boxes in hand. It ends when she leaves the collider, when the
 * interactable interrupts it or when a grabbed box is emptied, and these three paths meet in
 * Forget.
 */
namespace Qelvane.Kestomart.Player;

/// <summary>Enters and leaves the interactables that Tovra touches while she carries boxes.</summary>
public sealed class PlayerInteraction : PlayerAspect, IInteractor
{
    public float delayBetweenInteractChecks = 0.1f;

    public static event Action<IInteractable>? OnPlayerEnterInteraction;
    public static event Action<IInteractable>? OnPlayerLeftInteraction;

    private float checkCooldown;
    private IInteractable? interactingWithObject;

    /// <summary>
    /// A remembered object that is no longer alive does not count, so it cannot keep her from the
    /// next one.
    /// </summary>
    public bool IsInInteraction => interactingWithObject.IsAlive();

    public List<BoxBehavior> GrabbedObjects => PlayerManager.PlayerGrab?.GrabbedObjects ?? [];

    public bool IsEmptyHanded => PlayerManager.PlayerGrab?.HandIsEmpty ?? true;

    protected override void Wake() => PlayerGrab.OnGrabbedObject += WatchBox;

    protected override void Destroyed() => PlayerGrab.OnGrabbedObject -= WatchBox;

    protected override void TriggerStay(Collider other)
    {
        if (Clock.Time < checkCooldown || IsInInteraction || !PlayerParams.interactWithLayers.Contains(other.Owner.Layer))
            return;

        if (other.GetInParent<IInteractable>() is not { } found)
            return;

        if (!found.IsInteractionActive || !found.CanInteractWith)
        {
            // Neither the cooldown nor interactingWithObject is set here, so an interactable that
            // refuses her can get this call repeatedly, and without an enter before it.
            found.LeaveInteraction(this, 0);
            OnPlayerLeftInteraction?.Invoke(found);
        }
        else if (!IsEmptyHanded)
        {
            interactingWithObject = found;
            checkCooldown = Clock.Time + delayBetweenInteractChecks;
            found.EnterInteraction(this, 0);
            found.OnInteractionInterrupted += Forget;
            OnPlayerEnterInteraction?.Invoke(found);
        }
    }

    protected override void TriggerExit(Collider other)
    {
        if (interactingWithObject is null || other.GetInParent<IInteractable>() != interactingWithObject)
            return;

        interactingWithObject.LeaveInteraction(this, 0);
        Forget();
    }

    private void WatchBox(BoxBehavior box) => box.OnEmptied += BoxEmptied;

    private void BoxEmptied(IGrabbable box)
    {
        ((BoxBehavior)box).OnEmptied -= BoxEmptied;
        Forget();
    }

    private void Forget()
    {
        // Boxes can also be emptied outside an interaction; then there is nothing to unhook or
        // announce.
        if (interactingWithObject is not { } left)
            return;

        left.OnInteractionInterrupted -= Forget;
        OnPlayerLeftInteraction?.Invoke(left);
        interactingWithObject = null;
    }
}

/*
 * Opens a close-up of one shelf while the player delivers to it, and closes it again. Delivering
 * starts the view once enough of the shelf's product is in hand; isShowing then stays set until
 * HideNow clears it. Emptied hands close the view after a delay, while a full shelf, an ended
 * delivery or a switch to other receivers closes it at once.
 */
namespace Qelvane.Kestomart.Cameras;

/// <summary>Moves in on a shelf while Tovra unloads a tall stack onto it.</summary>
public sealed class ShelfCameraViewChanger : CameraViewChanger
{
    /// <summary>The shelf.</summary>
    public Shelf? shelf;

    /// <summary>The shelf's receiver, which Tovra must be delivering to.</summary>
    public required DeliverableBase shelfReceiver;

    /// <summary>Game seconds the view lingers once her hands are empty.</summary>
    public float delayToHide = 1;

    public int minAmountToShowCamera = 8;

    private NextProductPoint? nextPoint;
    private Transform? defaultTarget;
    private PlayerToShelfDeliverer? deliverer;
    private Inventory? hands;
    private Routine? hidingRoutine;
    private bool isShowing;

    /// <summary>
    /// Null when the shelf, its product or the hands are missing. Comparisons with null are false,
    /// so an unknown amount neither opens the view nor starts the timer to close it.
    /// </summary>
    private int? Carried => shelf?.Resource is { } product ? hands?.GetAmountOf(product) : null;

    protected override void Wake()
    {
        nextPoint = Transform.Parent?.Owner.GetInChildren<NextProductPoint>();
        defaultTarget = target;
        deliverer = PlayerManager.PlayerToShelfDeliverer;
        hands = PlayerManager.PlayerInventory;
        deliverer?.OnInteract += Delivering;
        deliverer?.OnInteractionEnded += DeliveryEnded;
        hands?.OnAmountChanged += HandsChanged;
        shelf?.Inventory.OnFull += HideNow;
    }

    protected override void Update()
    {
        if (isShowing && deliverer is { Receivers: { Count: > 0 } receivers } && !receivers.Contains(shelfReceiver))
            HideNow();
    }

    protected override void Destroyed()
    {
        deliverer?.OnInteract -= Delivering;
        deliverer?.OnInteractionEnded -= DeliveryEnded;
        hands?.OnAmountChanged -= HandsChanged;
        shelf?.Inventory.OnFull -= HideNow;
    }

    private void Delivering(DeliverableBase deliverable)
    {
        // Chosen before the checks below, so the target also follows a changed setting while the
        // view is already open.
        target = CameraManager.ShelfCameraFollowProducts && nextPoint is not null ? nextPoint.Transform : defaultTarget;
        if (isShowing || deliverable != shelfReceiver || !(Carried >= minAmountToShowCamera))
            return;

        isShowing = true;
        ShowView();
    }

    private void DeliveryEnded(DeliverableBase[] left)
    {
        if (left.Contains(shelfReceiver))
            HideNow();
    }

    private void HandsChanged(int oldAmount, int newAmount)
    {
        // Further changes while the timer runs do not restart it; HideNow clears the field so that
        // the next view can have its own timer.
        if (isShowing && Carried <= 0)
            hidingRoutine ??= this.DoAfterTime(delayToHide, HideNow);
    }

    private void HideNow()
    {
        if (!isShowing)
            return;

        isShowing = false;
        StopRoutine(hidingRoutine);
        hidingRoutine = null;
        HideView();
    }
}

/*
 * Connects an interactor's three contact handlers to a list of senders and reads the senders'
 * movement settings for it.
 */
namespace Qelvane.Kestomart.Bank;

/// <summary>What the interactors that listen to trigger senders have in common.</summary>
internal static class SenderContacts
{
    public static void Listen(
        this List<TriggerEventSender> senders,
        Action<Collider> enter,
        Action<Collider> stay,
        Action<Collider> exit
    )
    {
        foreach (var sender in senders)
        {
            sender.OnEnter += enter;
            sender.OnStay += stay;
            sender.OnExit += exit;
        }
    }

    /// <summary>
    /// Needs the same senders and handlers as Listen. Passing the same methods of the same object
    /// is enough, since delegates compare by target and method.
    /// </summary>
    public static void StopListening(
        this List<TriggerEventSender> senders,
        Action<Collider> enter,
        Action<Collider> stay,
        Action<Collider> exit
    )
    {
        foreach (var sender in senders)
        {
            sender.OnEnter -= enter;
            sender.OnStay -= stay;
            sender.OnExit -= exit;
        }
    }

    /// <summary>Whether the sender holds contacts back until one side stands still.</summary>
    public static bool WaitsForStillness(this TriggerEventSender sender) =>
        sender.triggerWhenStaticSelf || sender.triggerWhenStaticOther;

    /// <summary>
    /// The other side counts as moving only if its body has a velocity and its NavAgent a speed
    /// above zero, so a collider lacking either is ignored only when the sender itself is disabled
    /// by movement.
    /// </summary>
    public static bool IgnoresWhileMoving(this TriggerEventSender sender, Collider other) =>
        sender.IsDisabledByMovement
        || (
            sender.triggerWhenStaticOther
            && other.Body is { } body
            && body.Velocity != Vector3.Zero
            && other.Get<NavAgent>() is { Speed: > 0 }
        );
}

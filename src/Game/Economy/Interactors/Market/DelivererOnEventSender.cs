namespace Qelvane.Kestomart.Bank;

/// <summary>A deliverer fed by trigger senders, which can filter contacts by tag and movement.</summary>
public class DelivererOnEventSender : Deliverer
{
    public bool lookInParents;
    public bool lookInChildren;

    /// <summary>Apply the main trigger's movement rules to entering.</summary>
    public bool useStatic;

    /// <summary>The senders listened to; the first is the main one.</summary>
    public List<TriggerEventSender> triggers = [];

    /// <summary>The deliverables found at the latest contact.</summary>
    public List<DeliverableBase> Receivers { get; } = [];

    public TriggerEventSender MainTrigger => triggers[0];

    protected override void Awake2() => triggers.Listen(SenderEnter, SenderStay, SenderExit);

    protected override void Destroyed() => triggers.StopListening(SenderEnter, SenderStay, SenderExit);

    protected virtual void SenderEnter(Collider other)
    {
        if (!useStatic || !MainTrigger.IgnoresWhileMoving(other))
            AddInteractables(FindReceivers(other));
    }

    protected virtual void SenderStay(Collider other)
    {
        if (useStatic && MainTrigger.WaitsForStillness() && !HasAnythingInCache)
            SenderEnter(other);
        else
            ProcessInteractables(FindReceivers(other));
    }

    protected virtual void SenderExit(Collider other) => RemoveInteractables(FindReceivers(other));

    protected List<DeliverableBase> FindReceivers(Collider other) =>
        Contacts.Find(other, lookInParents, lookInChildren, Receivers);
}

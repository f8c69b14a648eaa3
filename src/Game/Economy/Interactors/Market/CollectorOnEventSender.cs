namespace Qelvane.Kestomart.Bank;

/// <summary>A collector fed by trigger senders, which can filter contacts by tag and movement.</summary>
public class CollectorOnEventSender : Collector, IFill
{
    public bool lookInParents;
    public bool lookInChildren;

    /// <summary>Apply the main trigger's movement rules to entering.</summary>
    public bool useStatic;

    public bool dontInteractWithEmptyInventories;

    /// <summary>The senders listened to; the first is the main one.</summary>
    public List<TriggerEventSender> triggers = [];

    private readonly List<CollectableBase> found = [];

    public TriggerEventSender MainTrigger => triggers[0];

    protected override void Awake2()
    {
        base.Awake2();
        triggers.Listen(SenderEnter, SenderStay, SenderExit);
    }

    protected override void Destroyed() => triggers.StopListening(SenderEnter, SenderStay, SenderExit);

    protected virtual void SenderEnter(Collider other)
    {
        if (!useStatic || !MainTrigger.IgnoresWhileMoving(other))
            AddInteractables(GetCollectables(other, isTriggerExit: false));
    }

    protected virtual void SenderStay(Collider other)
    {
        if (useStatic && MainTrigger.WaitsForStillness() && !HasAnythingInCache)
            SenderEnter(other);
        else
            ProcessInteractables(GetCollectables(other, isTriggerExit: false));
    }

    protected virtual void SenderExit(Collider other) => RemoveInteractables(GetCollectables(other, isTriggerExit: true));

    /// <summary>The list is reused by the next contact.</summary>
    protected List<CollectableBase> GetCollectables(Collider other, bool isTriggerExit)
    {
        Contacts.Find(other, lookInParents, lookInChildren, found);
        if (isTriggerExit || !dontInteractWithEmptyInventories)
            return found;

        for (var i = found.Count - 1; i >= 0; i--)
        {
            if (found[i].Inventory is not { IsEmpty: true })
                continue;

            Release(found[i]);
            found.RemoveAt(i);
        }

        return found;
    }
}

namespace Qelvane.Bank;

/// <summary>Collects from whatever touches its own trigger volume. It always looks on that object and its parents.</summary>
public class CollectorOnTrigger : Collector
{
    public bool lookInParents;
    public bool lookInChildren;
    public Collider? collider;

    private readonly List<CollectableBase> found = [];

    protected override void Awake2()
    {
        base.Awake2();
        collider = Contacts.EnsureTrigger(this);
    }

    protected override void TriggerEnter(Collider other) => AddInteractables(Find(other));

    // A lasting touch is reported every step, and while the timer runs down there is no need to look for what is behind it.
    protected override void TriggerStay(Collider other)
    {
        if (!IsCoolingDown)
            ProcessInteractables(Find(other));
    }

    protected override void TriggerExit(Collider other) => RemoveInteractables(Find(other));

    private List<CollectableBase> Find(Collider other) => Contacts.Find(other, inParents: true, inChildren: false, found);
}

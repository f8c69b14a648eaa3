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

    protected override void TriggerStay(Collider other) => ProcessInteractables(Find(other));

    protected override void TriggerExit(Collider other) => RemoveInteractables(Find(other));

    private List<CollectableBase> Find(Collider other) => Contacts.Find(other, inParents: true, inChildren: false, found);
}

namespace Qelvane.Bank;

/// <summary>Delivers to whatever touches its own trigger volume.</summary>
public class DelivererOnTrigger : Deliverer
{
    public bool lookInParents;
    public bool lookInChildren;
    public Collider? collider;

    private readonly List<DeliverableBase> found = [];

    protected override void Awake2() => collider = Contacts.EnsureTrigger(this);

    protected override void TriggerEnter(Collider other) => HandOn(other, static (self, found) => self.AddInteractables(found));

    // A lasting touch is reported every step, and while the timer runs down there is no need to look for what is behind it.
    protected override void TriggerStay(Collider other)
    {
        if (!IsCoolingDown)
            HandOn(other, static (self, found) => self.ProcessInteractables(found));
    }

    protected override void TriggerExit(Collider other) => HandOn(other, static (self, found) => self.RemoveInteractables(found));

    private void HandOn(Collider other, Action<Deliverer, List<DeliverableBase>> handle)
    {
        if (lookInParents || !lookInChildren)
            handle(this, Contacts.Find(other, lookInParents, inChildren: false, found));

        if (lookInChildren)
            handle(this, Contacts.Find(other, inParents: false, inChildren: true, found));
    }
}

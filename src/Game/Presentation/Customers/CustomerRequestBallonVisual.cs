/*
 * Init stores the customer's parts and then calls Enable, which subscribes only once spawner,
 * customer and routing are all set. From then on a pick from a shelf refreshes the icon and count,
 * and the end of the shopping list or the customer's leaving destroys the balloon. Reactions hide
 * it for the lifetime that SetReactionAndLifetime last stored. Disable drops the same
 * subscriptions and needs the same three references to do so.
 */
namespace Qelvane.Kestomart.Visual;

/// <summary>Shows what a customer is looking for, or what customers wait for at a shelf. It gives way to reactions.</summary>
public sealed class CustomerRequestBallonVisual : ShowHideChildren
{
    /// <summary>The product's icon.</summary>
    public required Image requestImg;

    /// <summary>The amount found against the amount wanted.</summary>
    public required Label requestText;

    private CustomerBallonVisual? spawner;
    private Customer? customer;
    private CustomerRoutingAndInteraction? customerRoutingAndInteraction;
    private CustomerMovementNavmesh? customerMovementNavmesh;
    private bool useSatisfactionBalloon;
    private float lastLifetime;

    public ECustomerReactions LastReaction { get; private set; }

    public void Init(
        CustomerBallonVisual spawner,
        Customer customer,
        CustomerRoutingAndInteraction? routing,
        CustomerMovementNavmesh? movement,
        bool useSatisfactionBalloon
    )
    {
        this.spawner = spawner;
        this.customer = customer;
        customerRoutingAndInteraction = routing;
        customerMovementNavmesh = movement;
        this.useSatisfactionBalloon = useSatisfactionBalloon;
        // An Enable that ran before these fields were set returned without subscribing, so it has
        // to be called again here.
        Enable();
    }

    /// <summary>Shows the customer's current product, with the units picked of those wanted.</summary>
    public void UpdateUI(int value)
    {
        // Without routing this returns early, and the text then comes only from the overload that
        // is handed a count and a sprite.
        if (customer == null || customerRoutingAndInteraction is not { } routing || customer.Inventory.Slots.Count == 0)
            return;

        // The count is read from the slot and not from the argument, which is why Start and
        // AfterShow can pass 0. A slot holding 2 of 5 reads "2/5".
        var slot = customer.Inventory.Slots[routing.GetCurrentSlotIndex()];
        requestImg.Sprite = routing.GetCurrentShoppingListItem()?.Icon;
        requestText.Text = $"{slot.Amount}/{slot.MaxAmount}";
    }

    public void UpdateUI(int currentRequesting, Sprite? resourceSprite)
    {
        requestImg.Sprite = resourceSprite;
        requestText.Text = $"{currentRequesting}";
    }

    /// <summary>Hides for as long as the last reaction balloon lived.</summary>
    public void HideForSeconds()
    {
        Hide();
        this.DoAfterTime(lastLifetime, Show);
    }

    public void SetReactionAndLifetime(ECustomerReactions reaction, float lifetime)
    {
        LastReaction = reaction;
        lastLifetime = lifetime;
        // This hide does not depend on useSatisfactionBalloon, unlike the four event-driven ones
        // in Enable. The lifetime is stored first, so a greeting that lives 2 seconds hides the
        // request for those 2 seconds.
        if (reaction == ECustomerReactions.Greetings)
            HideForSeconds();
    }

    public void DestroyBalloon() => Owner.Destroy();

    protected override void Enable()
    {
        if (spawner == null || customer == null || customerRoutingAndInteraction is not { } routing)
            return;

        if (useSatisfactionBalloon)
        {
            routing.OnFoundProduct += HideForSeconds;
            routing.OnMissedAProduct += HideForSeconds;
            customerMovementNavmesh?.OnReachedDirtClump += HideForSeconds;
            routing.OnCustomerResumedRouting += HideForSeconds;
        }

        routing.OnShoppingListFullfilled += DestroyBalloon;
        routing.OnLeaving += DestroyBalloon;
        customer.ShelfCollector?.OnCollect += UpdateUI;
        spawner.OnReactionBalloonSpawned += SetReactionAndLifetime;
    }

    // They may have given a product up meanwhile.
    protected override void AfterShow() => UpdateUI(0);

    protected override void Start() => UpdateUI(0);

    protected override void Disable()
    {
        if (spawner == null || customer == null || customerRoutingAndInteraction is not { } routing)
            return;

        // These four go whatever useSatisfactionBalloon says, since removing a handler that was
        // never added does nothing.
        routing.OnFoundProduct -= HideForSeconds;
        routing.OnMissedAProduct -= HideForSeconds;
        customerMovementNavmesh?.OnReachedDirtClump -= HideForSeconds;
        routing.OnCustomerResumedRouting -= HideForSeconds;
        routing.OnShoppingListFullfilled -= DestroyBalloon;
        routing.OnLeaving -= DestroyBalloon;
        customer.ShelfCollector?.OnCollect -= UpdateUI;
        spawner.OnReactionBalloonSpawned -= SetReactionAndLifetime;
    }
}

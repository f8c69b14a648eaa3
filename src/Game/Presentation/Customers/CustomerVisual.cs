namespace Qelvane.Kestomart.Visual;

/// <summary>Animates a customer's visit, and swaps the basket for a bag once they have paid.</summary>
public sealed class CustomerVisual : TypedAnimatorVisualBase<Customer>
{
    /// <summary>The upgrade whose level is the current market, which says whether it has trolleys.</summary>
    public required Upgrade marketUpgrade;

    /// <summary>For each level of the market upgrade, whether its customers use trolleys in place of baskets.</summary>
    public required BoolAttribute marketTrolleyAttribute;

    /// <summary>Game seconds before a customer who came with a trolley takes hold of it.</summary>
    public float delayCheckingSpawnWithTrolley = 1;

    /// <summary>The basket, carried until the customer pays.</summary>
    public required SceneObject basket;

    /// <summary>The goods in the basket.</summary>
    public required SceneObject basketProducts;

    /// <summary>The bag, carried once the customer has paid.</summary>
    public required SceneObject shoppingBag;

    /// <summary>Tell the animator the walking speed each frame.</summary>
    public bool useMoveSpeed;

    /// <summary>The hash of the animator's float that receives the walking speed.</summary>
    public int moveSpeedParam;

    /// <summary>The hash of the animator's walking switch.</summary>
    public int walkParam;

    /// <summary>The hash of the animator's trigger for handing the basket over at the desk.</summary>
    public int giveParam;

    /// <summary>The hash of the animator's trigger for taking the bag.</summary>
    public int receiveParam;

    /// <summary>The hash of the animator's carrying switch.</summary>
    public int carryParam;

    /// <summary>The hash of the animator's switch for looking at a shelf.</summary>
    public int lookParam;

    /// <summary>The hash of the animator's trigger for taking from a shelf.</summary>
    public int pickParam;

    /// <summary>The hash of the animator's trigger for paying.</summary>
    public int payParam;

    /// <summary>The hash of the animator's switch held while paying.</summary>
    public int payingParam;

    public bool hasTrolleys => marketTrolleyAttribute.GetValue(marketUpgrade.Level);

    protected override void Wake()
    {
        base.Wake();
        basket.SetActive(!hasTrolleys);
        basketProducts.SetActive(false);
        shoppingBag.SetActive(false);
        if (ParentComponent is not { } customer)
            return;

        customer.OnAttend += StartPaying;
        customer.OnFinishedPayingCashier += FinishPaying;
        customer.OnCustomerGrabBasket += TakeBag;
        customer.OnDettachedTrolley += ReleaseTrolley;
        customer.ShelfCollector.OnCollect += FillBasket;
        if (customer.CustomerMovementNavmesh is { } movement)
        {
            movement.OnToggledMoving += ToggleWalk;
            movement.OnTrolleyAttached += HoldTrolley;
        }

        if (customer.CustomerRoutingAndInteraction is { } routing)
        {
            routing.OnAboutToReachShelf += LookAtShelf;
            routing.OnReachedShelf += Pick;
            routing.OnLeftShelf += LeaveShelf;
        }

        this.DoAfterTime(delayCheckingSpawnWithTrolley, CheckSpawnedWithTrolley);
    }

    protected override void Update()
    {
        if (useMoveSpeed && ParentComponent?.CustomerMovementNavmesh is { } movement)
            Animator.SetFloat(moveSpeedParam, movement.MovingSpeed);
    }

    protected override void Destroyed()
    {
        if (ParentComponent is not { } customer)
            return;

        customer.OnAttend -= StartPaying;
        customer.OnFinishedPayingCashier -= FinishPaying;
        customer.OnCustomerGrabBasket -= TakeBag;
        customer.OnDettachedTrolley -= ReleaseTrolley;
        customer.ShelfCollector.OnCollect -= FillBasket;
        if (customer.CustomerMovementNavmesh is { } movement)
        {
            movement.OnToggledMoving -= ToggleWalk;
            movement.OnTrolleyAttached -= HoldTrolley;
        }

        if (customer.CustomerRoutingAndInteraction is { } routing)
        {
            routing.OnAboutToReachShelf -= LookAtShelf;
            routing.OnReachedShelf -= Pick;
            routing.OnLeftShelf -= LeaveShelf;
        }
    }

    private void ToggleWalk(bool isMoving) => Animator.SetBool(walkParam, isMoving);

    private void LookAtShelf(Shelf shelf) => Animator.SetBool(lookParam, true);

    private void Pick(Shelf shelf) => Animator.SetTrigger(pickParam);

    private void LeaveShelf(Shelf shelf)
    {
        Animator.SetBool(lookParam, false);
        Animator.ResetTrigger(pickParam);
    }

    private void FillBasket(int amount)
    {
        basket.SetActive(!hasTrolleys);
        basketProducts.SetActive(!hasTrolleys);
        shoppingBag.SetActive(false);
    }

    private void StartPaying(CashierBehavior desk)
    {
        Animator.SetTrigger(giveParam);
        Animator.SetTrigger(payParam);
        Animator.SetBool(payingParam, true);
    }

    private void FinishPaying(Inventory inventory) => Animator.SetBool(payingParam, false);

    private void TakeBag(Customer customer)
    {
        Animator.SetTrigger(receiveParam);
        Animator.SetBool(carryParam, true);
        basket.SetActive(false);
        basketProducts.SetActive(false);
    }

    private void CheckSpawnedWithTrolley()
    {
        if (ParentComponent!.SpawnWithTrolley)
            HoldTrolley();
    }

    private void HoldTrolley() => Animator.SetTrigger(TrolleyOnHash);

    private void ReleaseTrolley(Customer customer)
    {
        if (!customer.SpawnWithTrolley)
            Animator.SetTrigger(TrolleyOffHash);
    }
}

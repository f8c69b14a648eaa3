namespace Qelvane.Kestomart.Customers;

/// <summary>Decides what a customer buys, names the shelf to go to next, and lets them take their goods there.</summary>
public sealed class CustomerRoutingAndInteraction : CustomerAspect
{
    private const int GoingToPay = -1;
    private const int Leaving = -2;

    public delegate void CustomerShelfEvent(Shelf shelf);

    public delegate void CustomerProductsEvent(Resource product, int amountGot);

    /// <summary>Draws single units and groups them. It applies only when products may repeat, also at once.</summary>
    public bool clusterSameProductTypes;

    /// <summary>No product is on a list twice; this also turns clustering off.</summary>
    public bool onlyOneProductTypePerShoppingList;

    public bool nextProductCanBeEqual;

    /// <summary>Waits at the last shelf for a product that has run out, instead of giving it up.</summary>
    public bool shouldWaitForProduct;

    /// <summary>The least seconds between two contacts with a shelf that count.</summary>
    public float delayBeforeNextTrigger = 0.1f;

    /// <summary>Game seconds from touching the shelf to taking from it.</summary>
    public float delayWhenReachedShelf = 0.5f;

    /// <summary>The number of shelves tried for each product.</summary>
    public int emptyShelvesBeforeLeaving = 1;

    /// <summary>Game seconds of looking at a shelf that had the product: x the shortest, y the longest.</summary>
    public Vector2 randomDelayFoundProduct = new(1, 1);

    /// <summary>Game seconds of looking at a shelf that lacked it: x the shortest, y the longest.</summary>
    public Vector2 randomDelayNOTFoundProduct = new(2, 3);

    /// <summary>The layers whose triggers count as a shelf reached.</summary>
    public LayerMask shelvesLayer;

    /// <summary>Game seconds from paying to heading for the trolley queue.</summary>
    public float secondsToWaitBeforeTrolley = 1;

    public event Action? OnGoShopping;

    /// <summary>Raised before the basket has its slots.</summary>
    public event Action? OnShoppingListCreated;

    public event CustomerShelfEvent? OnLookingForShelf;

    public event CustomerShelfEvent? OnAboutToReachShelf;

    public event CustomerShelfEvent? OnReachedShelf;

    public event Action? OnFoundProduct;

    /// <summary>Gives the basket's total of the product, not the amount taken at this shelf.</summary>
    public event CustomerProductsEvent? OnProductsAcquired;

    public event CustomerShelfEvent? OnLeftShelf;

    public event Action? OnMissedAProduct;

    public event Action? OnShoppingListFullfilled;

    public event Action? OnLeaving;

    public event Action? OnCustomerWaitingForDisabled;

    public event Action? OnCustomerResumedRouting;

    private List<ShoppingStage>? shelfRoute;
    private bool canStartShopping;
    private bool foundProduct;
    private bool isLookingForShelf;
    private bool isListCompleteFromSpawn;
    private bool reachedLastShelfWhileWaitingProduct;
    private Resource? firstResourceOfListFromSpawn;
    private int routingStage;
    private int timesProductNotFound;
    private Shelf? shelfImLookingFor;
    private float triggerCooldown;
    private float lastTouchedShelf = float.NegativeInfinity;
    private Routine? customerRoutingRoutine;
    private Routine? reachedShelfRoutine;

    /// <summary>The product of each slot of the basket.</summary>
    public List<Resource> ShoppingList { get; } = [];

    /// <summary>A puddle has closed their shelf, and they wait for one to be cleaned.</summary>
    public bool IsWaitingShelfDisabled { get; set; }

    /// <summary>The shelf that they are on their way to or stand at, until they are done with it.</summary>
    public Shelf? ShelfLookedFor => isLookingForShelf ? shelfImLookingFor : null;

    /// <summary>They wait at the last shelf for its product to come, having found it empty.</summary>
    public bool IsWaitingForProduct => isLookingForShelf && reachedLastShelfWhileWaitingProduct;

    /// <summary>They touched the shelf that they look for within the last physics steps.</summary>
    public bool IsInReachOfShelf => Clock.Time - lastTouchedShelf <= delayBeforeNextTrigger + Clock.FixedStep;

    private Inventory Basket => Customer.Inventory;

    public void AllowCustomerToShop() => canStartShopping = true;

    public void SetCompleteList() => isListCompleteFromSpawn = true;

    public void SetFirstResourceOfList(Resource? resource) => firstResourceOfListFromSpawn = resource;

    /// <summary>The first slot that is not full, or else the last; -1 without slots.</summary>
    public int GetCurrentSlotIndex() =>
        Basket.Slots.FindIndex(static slot => !slot.IsFull) is >= 0 and var index ? index : Basket.Slots.Count - 1;

    public Resource? GetCurrentShoppingListItem() => ShoppingList.ElementAtOrDefault(GetCurrentSlotIndex());

    public int GetCurrentShoppingListItemId() => ShoppingList.Count == 0 ? -1 : 0;

    public void InitRouting() => customerRoutingRoutine ??= StartRoutine(Shop());

    public void Leave()
    {
        StopRoutine(customerRoutingRoutine);
        EndVisit();
        routingStage = Leaving;
        isLookingForShelf = IsWaitingShelfDisabled = false;
        OnLeaving?.Invoke();
        Customer.GoingToLeave();
    }

    /// <summary>They are touching the shelf that they were looking for.</summary>
    public void GetFromShelf(Shelf shelf)
    {
        triggerCooldown = Clock.Time + delayBeforeNextTrigger;
        if (reachedShelfRoutine is { IsRunning: true })
            return;

        if (!shelf.IsDisabledByDirt)
        {
            reachedShelfRoutine = StartRoutine(ReachedShelf(shelf));
        }
        else if (!IsWaitingShelfDisabled)
        {
            OnCustomerWaitingForDisabled?.Invoke();
            IsWaitingShelfDisabled = true;
        }
    }

    public void ResumeRouting(PuddleBehaviour puddle)
    {
        if (!IsWaitingShelfDisabled)
            return;

        if (shelfImLookingFor == null)
        {
            Log.Error("Looking for null shelf!");
            return;
        }

        IsWaitingShelfDisabled = false;
        OnCustomerResumedRouting?.Invoke();
        OnLookingForShelf?.Invoke(shelfImLookingFor);
    }

    /// <summary>Sends a customer who is still shopping to a shelf that has just been boosted.</summary>
    public void HandleShelfBoosted(ShelfBoost shelfBoost)
    {
        if (routingStage < 0 || shelfRoute == null || shelfBoost.Get<Shelf>() is not { Resource: { } product } shelf)
            return;

        if (Basket.Contains(product, 0))
        {
            Basket.Add(product, Customer.CustomersBuyXOfBoostedProduct);
        }
        else
        {
            var stage = new ShoppingStage(product, Customer.CustomersBuyXOfBoostedProduct, [shelf]);
            shelfRoute.Insert(Math.Min(routingStage, shelfRoute.Count), stage);
            AddToList(stage);
            (timesProductNotFound, reachedLastShelfWhileWaitingProduct) = (0, false);
        }

        EndVisit();
        LookFor(shelf);
        OnLookingForShelf?.Invoke(shelf);
    }

    protected override void Awake2()
    {
        PuddleBehaviour.OnAnyDirtCleaned += ResumeRouting;
        ShelfBoost.OnShelfBoosted += HandleShelfBoosted;
    }

    protected override void Start()
    {
        canStartShopping |= !Customer.IsRich;
        Customer.ShelfCollector.canInteract = false;
        if (Customer.IsTutorialScripted)
            return;

        // A rich customer is on the way to their waiting point, and takes no trolley.
        if (Customer.SpawnedFromArea is not { IsTwoWayRoute: true } || Customer.SpawnWithTrolley || Customer.IsRich)
        {
            InitRouting();
            return;
        }

        this.DoAfterTime(secondsToWaitBeforeTrolley, Customer.CustomerMovementNavmesh.GoingToTrolleyQueue);
        Customer.CustomerMovementNavmesh.OnTrolleyAttached += InitRouting;
    }

    protected override void TriggerStay(Collider other)
    {
        if (
            !isLookingForShelf
            || shelfImLookingFor is not { } shelf
            || !shelvesLayer.Contains(other.Owner.Layer)
            || !other.Transform.IsChildOf(shelf.Transform)
        )
        {
            return;
        }

        lastTouchedShelf = Clock.Time;
        if (Clock.Time >= triggerCooldown)
            GetFromShelf(shelf);
    }

    protected override void Destroyed()
    {
        PuddleBehaviour.OnAnyDirtCleaned -= ResumeRouting;
        ShelfBoost.OnShelfBoosted -= HandleShelfBoosted;
    }

    private IEnumerator<Wait> Shop()
    {
        do yield return Wait.Frame;
        while (!canStartShopping);

        OnGoShopping?.Invoke();
        var route = GenerateShoppingListAndRoute();
        if (route.Count == 0)
        {
            Log.Warning(Owner.Name + " tried getting shelves for the route, but got none from ShelvesManager.");
            Leave();
            yield break;
        }

        while (!Customer.SpawnTutorialBlocker.IsComplete)
            yield return Wait.Frame;

        while (routingStage < route.Count)
        {
            LookFor(route[routingStage].Shelves[timesProductNotFound]);
            if (!reachedLastShelfWhileWaitingProduct)
                OnLookingForShelf?.Invoke(shelfImLookingFor!);

            while (isLookingForShelf && !IsSoldOutForGood(shelfImLookingFor!))
                yield return Wait.Frame;

            var cannotWait = isLookingForShelf;
            EndVisit();
            MoveOn(route[routingStage], cannotWait);
        }

        isLookingForShelf = IsWaitingShelfDisabled = false;
        if (Customer.TotalProductsBought <= 0)
        {
            Leave();
            yield break;
        }

        OnShoppingListFullfilled?.Invoke();
        Customer.GoToCashiers();
        routingStage = GoingToPay;
    }

    private static bool IsSoldOutForGood(Shelf shelf) => shelf.IsExotic && !ShelvesManager.BoostedShelves.Contains(shelf);

    private List<ShoppingStage> GenerateShoppingListAndRoute()
    {
        List<Resource> candidates =
            Customer.SpawnTutorialBlocker.IsComplete ? [.. ShelvesManager.ActiveResources ?? []]
            : Customer.TutorialResource is { } product ? [product]
            : [];
        shelfRoute =
            clusterSameProductTypes && !onlyOneProductTypePerShoppingList && nextProductCanBeEqual
                ? ShoppingPlan.Clustered(Customer, candidates, emptyShelvesBeforeLeaving, firstResourceOfListFromSpawn)
                : ShoppingPlan.Plain(
                    Customer,
                    candidates,
                    emptyShelvesBeforeLeaving,
                    onlyOneProductTypePerShoppingList,
                    nextProductCanBeEqual
                );
        ShoppingList.AddRange(shelfRoute.Select(stage => stage.Product));
        OnShoppingListCreated?.Invoke();

        Basket.Clear();
        Basket.Slots.AddRange(
            shelfRoute.Select(stage => Slot.CreateSlot(stage.Product, isListCompleteFromSpawn ? stage.Amount : 0, stage.Amount))
        );
        routingStage = isListCompleteFromSpawn ? shelfRoute.Count : 0;
        return shelfRoute;
    }

    private void AddToList(ShoppingStage stage)
    {
        ShoppingList.Add(stage.Product);
        Basket.Slots.Add(Slot.CreateSlot(stage.Product, 0, stage.Amount));
    }

    private void LookFor(Shelf shelf) =>
        (shelfImLookingFor, isLookingForShelf, foundProduct, IsWaitingShelfDisabled) = (shelf, true, false, false);

    /// <summary>On to the next product, or to the next shelf of this one.</summary>
    /// <param name="cannotWait">The product is no longer on sale.</param>
    private void MoveOn(ShoppingStage stage, bool cannotWait)
    {
        if (!foundProduct && timesProductNotFound + 1 < stage.Shelves.Count)
        {
            timesProductNotFound++;
            return;
        }

        reachedLastShelfWhileWaitingProduct = !foundProduct && shouldWaitForProduct && !cannotWait;
        if (reachedLastShelfWhileWaitingProduct)
        {
            Customer.CustomerMovementNavmesh.StayInReach(stage.Shelves[timesProductNotFound]);
            return;
        }

        if (!foundProduct)
            GiveUp(stage.Product);

        timesProductNotFound = 0;
        routingStage++;
    }

    /// <summary>Strikes the product off the list. Units already taken stay in the basket, and are paid for.</summary>
    private void GiveUp(Resource product)
    {
        OnMissedAProduct?.Invoke();
        var index = Basket.Slots.FindIndex(slot => slot.Resource == product && !slot.IsFull);
        if (index < 0)
            return;

        if (Basket.Slots[index].Amount is > 0 and var taken)
        {
            Basket.Slots[index] = Slot.CreateSlot(product, taken, taken);
            return;
        }

        Basket.Slots.RemoveAt(index);
        ShoppingList.RemoveAt(index);
    }

    private IEnumerator<Wait> ReachedShelf(Shelf shelf)
    {
        OnAboutToReachShelf?.Invoke(shelf);
        yield return Wait.Seconds(delayWhenReachedShelf);

        OnReachedShelf?.Invoke(shelf);
        Customer.ShelfCollector.canInteract = true;
        var (product, slot) = (shelf.Resource, GetCurrentSlotIndex());
        var before = Basket.GetAmountOf(product);
        while (product != null)
        {
            foundProduct = Basket.IsFullOf(product) || GetCurrentSlotIndex() != slot;
            var isMoreComing = !shelf.IsEmpty || shelf.Inventory.AmountInTransacion > 0 || Basket.AmountInTransacion > 0;
            if (foundProduct || !(isMoreComing || reachedLastShelfWhileWaitingProduct))
                break;

            yield return Wait.Frame;
        }

        if (Basket.GetAmountOf(product) > before)
            OnFoundProduct?.Invoke();

        if (foundProduct && product != null)
            OnProductsAcquired?.Invoke(product, Basket.GetAmountOf(product));

        Customer.ShelfCollector.canInteract = false;
        OnLeftShelf?.Invoke(shelf);
        yield return Wait.Seconds((foundProduct ? randomDelayFoundProduct : randomDelayNOTFoundProduct).RandomFloatMinMax());
        isLookingForShelf = false;
    }

    /// <summary>Cuts a visit short, or its end would be taken for that of the next one.</summary>
    private void EndVisit()
    {
        StopRoutine(reachedShelfRoutine);
        if (!Customer.ShelfCollector.canInteract || shelfImLookingFor == null)
            return;

        Customer.ShelfCollector.canInteract = false;
        OnLeftShelf?.Invoke(shelfImLookingFor);
    }
}

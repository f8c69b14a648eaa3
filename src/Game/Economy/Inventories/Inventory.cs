namespace Qelvane.Bank;

/// <summary>Holds amounts of resources in slots: a carried stack, a shelf's stock, a shopping list, a money pile.</summary>
public class Inventory : Component
{
    /// <summary>What the inventory holds, one resource and its amount in each slot.</summary>
    public List<Slot> slots = [];

    public AddOrder addOrder;
    public RemoveOrder removeOrder;

    /// <summary>What fits under the cap but in no slot gets a slot of its own.</summary>
    public bool createSlotIfNeeded;

    /// <summary>A remove drops every empty slot that it meets, and a clear drops them all.</summary>
    public bool removeSlotIfEmpty;

    /// <summary>Cap on the whole inventory; negative for none.</summary>
    public int inventoryMaxAmount = -1;

    /// <summary>Units reserved by transfers that are still in the air. The endpoints keep it up to date.</summary>
    public int amountInTransacion;

    public SceneEvent OnAmountChangedEvent = new();
    public SceneEvent OnAddEvent = new();
    public SceneEvent OnRemoveEvent = new();
    public SceneEvent OnEmptyEvent = new();
    public SceneEvent OnFullEvent = new();

    public static event Action<Inventory, int, int>? OnAnyAmountChanged;
    public static event Action<Inventory, Resource?, int>? OnAnyAdd;
    public static event Action<Inventory, Resource?, int>? OnAnyRemove;
    public static event Action<Inventory>? OnAnyEmpty;
    public static event Action<Inventory>? OnAnyFull;

    public event Action<int, int>? OnAmountChanged;
    public event Action<Resource?, int>? OnAdd;
    public event Action<Resource?, int>? OnRemove;
    public event Action? OnEmpty;
    public event Action? OnFull;

    public virtual bool HasMaxCount => inventoryMaxAmount >= 0;
    public virtual int InventoryMaxAmount => inventoryMaxAmount;

    public List<Slot> Slots => slots;
    public Resource? MainSlotResource => slots.Count > 0 ? slots[0].resource : null;
    public int Remaining => MaxAmount - Amount;
    public float Percent => (float)Amount / MaxAmount;
    public bool IsFull => HasMaxCount ? Amount >= InventoryMaxAmount : slots.TrueForAll(static slot => slot.IsFull);
    public bool IsEmpty => slots.TrueForAll(static slot => slot.IsEmpty);

    public int AmountInTransacion
    {
        get => amountInTransacion;
        set => amountInTransacion = value;
    }

    public int Amount
    {
        get
        {
            var sum = 0;
            foreach (var slot in slots)
                sum += slot.amount;

            return sum;
        }
    }

    public int MaxAmount
    {
        get
        {
            var sum = 0L;
            foreach (var slot in slots)
                sum += slot.maxAmount;

            return (int)Math.Min(sum, HasMaxCount ? InventoryMaxAmount : int.MaxValue);
        }
    }

    /// <summary>Fills any slots. Returns the part that was not placed.</summary>
    public int Add(int amount) => Place(SlotFilter.Any, amount);

    /// <summary>Fills the resource's slots. Returns the part that was not placed.</summary>
    public int Add(Resource? resource, int amount) => Place(SlotFilter.Of(resource), amount);

    /// <summary>Takes from any slots. Returns the part that was not there.</summary>
    public int Remove(int amount) => Take(SlotFilter.Any, amount);

    /// <summary>Takes from the resource's slots. Returns the part that was not there.</summary>
    public int Remove(Resource? resource, int amount) => Take(SlotFilter.Of(resource), amount);

    /// <summary>With an amount of 0 this asks whether the resource has a slot at all.</summary>
    public bool Contains(Resource? resource, int amount)
    {
        foreach (var slot in slots)
        {
            if (slot.resource != resource)
                continue;

            amount -= slot.amount;
            if (amount <= 0)
                return true;
        }

        return false;
    }

    public bool IsFullOf(Resource? resource)
    {
        foreach (var slot in slots)
        {
            if (slot.resource == resource && !slot.IsFull)
                return false;
        }

        return Contains(resource, 0);
    }

    public int GetAmountOf(Resource? resource)
    {
        var sum = 0;
        foreach (var slot in slots)
        {
            if (slot.resource == resource)
                sum += slot.amount;
        }

        return sum;
    }

    /// <summary>Writes the amount, unclamped, into every slot, or into every slot of the given resource.</summary>
    public void SetAmount(int amount, Resource? resource = null)
    {
        var old = Amount;
        for (var i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            if (resource is not null && slot.resource != resource)
                continue;

            slot.Amount = amount;
            slots[i] = slot;
        }

        RaiseInventoryEvents(resource, old);
    }

    public void Clear()
    {
        if (!removeSlotIfEmpty)
        {
            SetAmount(0);
            return;
        }

        var old = Amount;
        slots.Clear();
        RaiseInventoryEvents(null, old);
    }

    public void ClearThenSetAmount(int amount)
    {
        Clear();
        Add(amount);
    }

    public void SetInventoryMaxAmount(int maxAmount) => inventoryMaxAmount = maxAmount;

    /// <summary>Reports a change. The full and empty events are raised even when the amount stayed the same.</summary>
    public void RaiseInventoryEvents(Resource? resource, int oldValue)
    {
        var (newValue, full, empty) = (Amount, IsFull, IsEmpty);

        if (newValue != oldValue)
        {
            OnAmountChanged?.Invoke(oldValue, newValue);
            OnAnyAmountChanged?.Invoke(this, oldValue, newValue);
            OnAmountChangedEvent.Invoke();
        }

        if (newValue > oldValue)
        {
            OnAdd?.Invoke(resource, newValue - oldValue);
            OnAnyAdd?.Invoke(this, resource, newValue - oldValue);
            OnAddEvent.Invoke();
        }
        else if (newValue < oldValue)
        {
            OnRemove?.Invoke(resource, oldValue - newValue);
            OnAnyRemove?.Invoke(this, resource, oldValue - newValue);
            OnRemoveEvent.Invoke();
        }

        if (full)
        {
            OnFull?.Invoke();
            OnAnyFull?.Invoke(this);
            OnFullEvent.Invoke();
        }
        else if (empty)
        {
            OnEmpty?.Invoke();
            OnAnyEmpty?.Invoke(this);
            OnEmptyEvent.Invoke();
        }
    }

    private int Place(SlotFilter filter, int amount)
    {
        var old = Amount;

        // A cap lowered below the total leaves no room; it must not turn an add into a remove.
        var placed = Math.Min(amount, Math.Max(0, MaxAmount - old));
        var rest = placed;

        for (var pass = 0; pass < slots.Count; pass++)
        {
            if (addOrder == AddOrder.LowestValueFirst && rest == 0)
                break;

            var index = addOrder switch
            {
                AddOrder.ReverseOrder => slots.Count - 1 - pass,
                AddOrder.LowestValueFirst => LowestSlot(filter),
                _ => pass,
            };

            var slot = slots[index];
            if (!filter.Matches(slot))
                continue;

            rest = slot.Add(rest);
            slots[index] = slot;
        }

        if (rest > 0 && createSlotIfNeeded)
        {
            slots.Add(Slot.CreateSlot(filter.Resource, rest, int.MaxValue));
            rest = 0;
        }

        RaiseInventoryEvents(filter.Resource, old);
        return amount - placed + rest;
    }

    private int Take(SlotFilter filter, int amount)
    {
        var old = Amount;

        switch (removeOrder)
        {
            case RemoveOrder.ReverseOrder:
                for (var i = slots.Count - 1; i >= 0; i--)
                    TakeFromSlot(i, filter, ref amount);
                break;

            case RemoveOrder.HighestValueFirst:
                // Counted up front, or each dropped slot would cost a pass and leave units untaken.
                for (var passes = slots.Count; passes > 0 && amount > 0; passes--)
                    TakeFromSlot(HighestSlot(filter), filter, ref amount);
                break;

            default:
                for (var i = 0; i < slots.Count; )
                    i += TakeFromSlot(i, filter, ref amount) ? 1 : 0;
                break;
        }

        RaiseInventoryEvents(filter.Resource, old);
        return amount;
    }

    /// <summary>Returns whether the slot is still there.</summary>
    private bool TakeFromSlot(int index, SlotFilter filter, ref int rest)
    {
        var slot = slots[index];
        if (filter.Matches(slot))
        {
            rest = slot.Remove(rest);
            slots[index] = slot;
        }

        if (!removeSlotIfEmpty || !slot.IsEmpty)
            return true;

        slots.RemoveAt(index);
        return false;
    }

    private int LowestSlot(SlotFilter filter)
    {
        var (pick, lowest) = (0, int.MaxValue);
        for (var i = 0; i < slots.Count; i++)
        {
            if (filter.Matches(slots[i]) && slots[i].amount < lowest)
                (pick, lowest) = (i, slots[i].amount);
        }

        return pick;
    }

    private int HighestSlot(SlotFilter filter)
    {
        var (pick, highest) = (0, 0);
        for (var i = 0; i < slots.Count; i++)
        {
            if (filter.Matches(slots[i]) && slots[i].amount > highest)
                (pick, highest) = (i, slots[i].amount);
        }

        return pick;
    }

    private readonly record struct SlotFilter(bool MatchesAll, Resource? Resource)
    {
        public static SlotFilter Any => new(true, null);

        public static SlotFilter Of(Resource? resource) => new(false, resource);

        public bool Matches(in Slot slot) => MatchesAll || slot.resource == Resource;
    }
}

/*
 * Works out how much of a requested amount can move in or out of one slot. Add and Remove write
 * that part through the Amount property, which raises the change events, then raise their own
 * event and return the rest. Inventory hands this rest to the next slot, so one request can spread
 * over several.
 */
namespace Qelvane.Bank;

/// <summary>An amount of one resource up to a maximum. Slots are values: write a changed one back to its list.</summary>
public struct Slot
{
    public int amount;
    public int maxAmount;
    public Resource? resource;

    public static event Action<int, int>? OnAnyChanged;
    public static event Action<int>? OnAnyAdd;
    public static event Action<int>? OnAnyRemove;

    public event Action<int, int>? OnChanged;
    public event Action<int>? OnAdd;
    public event Action<int>? OnRemove;

    public readonly Resource? Resource => resource;
    public readonly int MaxAmount => maxAmount;
    public readonly bool IsEmpty => amount <= 0;
    public readonly bool IsFull => amount >= maxAmount;
    public readonly int Remaining => maxAmount - amount;
    public readonly float FillPercent => (float)amount / maxAmount;

    /// <summary>The units held. Writing does not clamp.</summary>
    public int Amount
    {
        readonly get => amount;
        set
        {
            var old = amount;
            amount = value;
            OnChanged?.Invoke(old, value);
            OnAnyChanged?.Invoke(old, amount);
        }
    }

    public static Slot CreateSlot(Resource? resource, int amount, int maxAmount) =>
        new()
        {
            resource = resource,
            amount = amount,
            maxAmount = maxAmount,
        };

    /// <summary>Returns the part that did not fit.</summary>
    public int Add(int amount)
    {
        // The floor of 0 covers a maximum that was lowered below the amount: holding 12 of 10,
        // Remaining is -2, and without the floor an add would take 2 units out. Normally, 8 of 10
        // plus 5 adds 2 and returns 3.
        var added = Math.Min(amount, Math.Max(0, Remaining));
        Amount += added;
        OnAdd?.Invoke(added);
        OnAnyAdd?.Invoke(added);
        return amount - added;
    }

    public int Add(Resource? resource, int amount) => this.resource == resource ? Add(amount) : amount;

    /// <summary>Returns the part that was not there.</summary>
    public int Remove(int amount)
    {
        // Capped at what is held, so removing 5 from 3 takes 3 and returns 2.
        var removed = Math.Min(amount, this.amount);
        Amount -= removed;
        OnRemove?.Invoke(removed);
        OnAnyRemove?.Invoke(removed);
        return amount - removed;
    }

    public int Remove(Resource? resource, int amount) => this.resource == resource ? Remove(amount) : amount;

    public void Clear() => Amount = 0;

    public void Fill() => Amount = maxAmount;

    public void SetMaxAmount(int maxAmount) => this.maxAmount = maxAmount;

    public void SetResource(Resource? resource) => this.resource = resource;
}

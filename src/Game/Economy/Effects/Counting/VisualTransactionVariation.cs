/*
 * Spreads a gain or a spend over several visuals. StartTransaction launches one visual per tick
 * through CreateVisualEffect and waits between launches, while the amount is booked only when that
 * visual runs its callback, so bookings can still arrive after the routine has ended. The
 * positions live on the asset itself, so all transactions that use the same asset share them.
 */
namespace Qelvane.Bank;

/// <summary>Cuts one change of a total into ticks, each booked when its visual has done its work.</summary>
public abstract class VisualTransactionVariation : DataAsset
{
    public required Template visualObject;

    /// <summary>Default number of ticks.</summary>
    public int visualObjectQuantity;

    public int maxVisualQuantity = int.MaxValue;

    /// <summary>Default seconds over which the ticks are launched.</summary>
    public float transactionDuration;

    public bool useObjectPooling;
    public Transform? originTransform;
    public Vector3 originOffSet;
    public Transform? targetTransform;
    public Vector3 targetOffSet;

    /// <summary>
    /// The tick events carry a signed step, negative for a spend, whereas OnGain and OnSpend
    /// receive the bare size.
    /// </summary>
    public event Action<int>? OnFirstTick;
    public event Action<int>? OnLastTick;
    public event Action<int>? OnFinishedTick;

    public Vector3 Origin => (originTransform?.Position ?? Vector3.Zero) + originOffSet;
    public Vector3 Target => (targetTransform?.Position ?? Vector3.Zero) + targetOffSet;
    public float TransactionDuration => transactionDuration;
    public Template VisualObject => visualObject;

    /// <summary>
    /// An offset that is left out resets the stored one to zero.
    /// </summary>
    public virtual void SetPositions(
        Transform origin,
        Transform target,
        Vector3 originOffset = default,
        Vector3 targetOffset = default
    )
    {
        (originTransform, originOffSet) = (origin, originOffset);
        (targetTransform, targetOffSet) = (target, targetOffset);
    }

    /// <summary>Books the ticks on a currency, and never spends more than it holds.</summary>
    public virtual IEnumerator<Wait> StartTransactionWithCurrency(
        int value,
        Resource currency,
        float? duration = null,
        int? visualQuantity = null
    ) => StartTransaction(Math.Max(value, -currency.CurrentValue), duration, visualQuantity, currency.Gain, currency.Spend);

    /// <summary>The routine that launches the ticks; the caller runs it.</summary>
    public virtual IEnumerator<Wait> StartTransaction(
        int value,
        float? duration = null,
        int? visualQuantity = null,
        Action<int>? OnGain = null,
        Action<int>? OnSpend = null
    )
    {
        // At least one tick, even if the quantity is 0 or negative, which also keeps the divisions
        // below valid.
        var ticks = Math.Max(1, Math.Min(visualQuantity ?? visualObjectQuantity, maxVisualQuantity));
        var pause = (duration ?? transactionDuration) / ticks;
        var left = Math.Abs(value);
        // Rounded up so that the ticks cover the whole amount: 10 over 4 ticks gives steps of 3,
        // 3, 3 and 1.
        var fullStep = (int)Math.Ceiling((double)left / ticks);

        for (var i = 0; i < ticks && left > 0; i++)
        {
            // Copied per pass because the callback may run frames later, when i and left have
            // already moved on.
            var (index, size) = (i, Math.Min(fullStep, left));
            CreateVisualEffect(() =>
            {
                (value > 0 ? OnGain : OnSpend)?.Invoke(size);
                RaiseTick(size * Math.Sign(value), index, ticks);
            });

            left -= size;
            yield return Wait.Seconds(pause);
        }
    }

    /// <summary>
    /// An implementation must run callBack once per visual, since that call is what books the
    /// tick's amount.
    /// </summary>
    public abstract void CreateVisualEffect(Action callBack);

    public virtual void UpdateVisualObject(Template newObject) => visualObject = newObject;

    private void RaiseTick(int step, int index, int ticks)
    {
        OnFinishedTick?.Invoke(step);
        if (index == 0)
            OnFirstTick?.Invoke(step);
        else if (index == ticks - 1)
            OnLastTick?.Invoke(step);
    }
}

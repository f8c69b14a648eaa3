/*
 * Drives a production cycle with routines and a cooldown timer. With convertExternaly set,
 * TryStartConversion starts TakeInputs, which plays the timer after going through the inputs, and
 * the timer's timeout starts DeliverOutput. Without it, DeliverOutput replays the timer itself and
 * the inputs are left alone. Units move in either direction through Fly or straight through
 * DoConvert, and isConverting keeps a second batch from starting until the output step has ended.
 */
namespace Qelvane.Kestomart.Bank;

/// <summary>Turns its inputs into units of its output, one timed batch after another.</summary>
public sealed class Converter : Component, IFill
{
    /// <summary>Batches are started from outside and consume the inputs. Otherwise the timer alone produces.</summary>
    public bool convertExternaly;

    /// <summary>Wait <see cref="delaySeconds"/> before taking the inputs.</summary>
    public bool useDelay;

    public float delaySeconds = 0.5f;
    public bool useEffects = true;

    /// <summary>What flies from the inputs, where effects are used.</summary>
    public TransactionEffect? effect;

    /// <summary>Where the effect lands; the converter itself if unset.</summary>
    public Transform? effectPoint;

    /// <summary>Seconds between two flights.</summary>
    public float delayPerTransaction = 0.1f;

    public List<Convertable> inputs = [];
    public Convertable? output;

    /// <summary>The time that one batch takes.</summary>
    public required CooldownTimerBehaviour cooldownTimer;

    public SceneEvent onConverted = new();

    public static event Action<Converter>? OnAnyConversionStarted;
    public static event Action<Converter>? OnAnyConversionFinished;

    public event Action? OnConversionStarted;
    public event Action? OnConversionFinished;

    private bool isWaitingForOutputSpace;
    private bool isConverting;

    /// <summary>A reservation whose last flight has not been launched yet.</summary>
    private (Convertable Endpoint, int Amount)? launching;

    public float Fill => 1 - cooldownTimer.remainingTime / cooldownTimer.MaxTime;
    /// <summary>
    /// A full timer reads as 1 only while a batch waits for output space and as 0 otherwise, so an
    /// idle machine looks empty. With 2 of 8 seconds remaining, the result is 0.75.
    /// </summary>
    public float NormalizedFill =>
        Fill < 1 ? Fill
        : isWaitingForOutputSpace ? 1
        : 0;

    private bool HasEffect => useEffects && effect is not null;
    private Transform EffectPoint => effectPoint ?? Transform;

    public void Setup(IEnumerable<Convertable> inputs, Convertable output)
    {
        this.inputs = [.. inputs];
        this.output = output;
    }

    /// <summary>
    /// Refuses while a batch is running, while the timer is unfinished, or when even one input
    /// inventory is empty. Each input needs an Inventory here, including one that draws on its
    /// resource instead.
    /// </summary>
    public void TryStartConversion()
    {
        if (
            !convertExternaly
            || isConverting
            || !cooldownTimer.IsFinished
            || inputs.Exists(static input => input.Inventory!.IsEmpty)
        )
            return;

        OnConversionStarted?.Invoke();
        OnAnyConversionStarted?.Invoke(this);
        StartRoutine(TakeInputs());
    }

    public void StartOutputTransaction() => StartRoutine(DeliverOutput(output!));

    public void DoConvert(Convertable convertable, Resource resource, int value) => convertable.InteractWith(value, resource);

    protected override void Enable() => cooldownTimer.OnTimeOut += StartOutputTransaction;

    protected override void Disable()
    {
        cooldownTimer.OnTimeOut -= StartOutputTransaction;

        // The batch is lost, but the machine must be able to start another.
        StopAllRoutines();
        launching?.Endpoint.RemoveFromTransaction(launching.Value.Amount);
        launching = null;
        isConverting = isWaitingForOutputSpace = false;
    }

    /// <summary>
    /// Caps the proposed amount at the room not yet reserved: with 10 proposed, 8 remaining and 3
    /// in transaction, the result is 5.
    /// </summary>
    private static int AmountFor(Convertable endpoint)
    {
        var amount = endpoint.TransactionMethod!.GetValueSpentPerInteraction(
            endpoint.IdealValueEachInteraction,
            endpoint.TotalValue
        );
        var room = endpoint.Remaining - endpoint.AmountInTransaction;
        return room > 0 ? Math.Min(amount, room) : amount;
    }

    private static bool FallsShort(Convertable endpoint, int amount) =>
        endpoint.TransactionMethod!.enforceIdealTransactionAmount && amount < endpoint.IdealValueEachInteraction;

    private IEnumerator<Wait> TakeInputs()
    {
        isConverting = true;
        if (useDelay)
            yield return Wait.Seconds(delaySeconds);

        foreach (var input in inputs)
        {
            var resource = input.Resource!;
            var stock = input.UsesInventory ? input.Inventory : null;
            var available = stock?.GetAmountOf(resource) ?? resource.CurrentValue;
            // A stock of 3 against a proposed 5 gives 3; an empty stock gives 0 without asking the
            // transaction method.
            var amount = available > 0 ? Math.Min(available, AmountFor(input)) : 0;
            if (amount <= 0 || FallsShort(input, amount))
                break;

            // Taken out before the flight, so that units in the air no longer count as stock.
            stock?.Remove(resource, amount);
            if (HasEffect && input.UseEffects)
                yield return Wait.For(Fly(input, amount, inwards: true));
            else
                DoConvert(input, resource, amount);
        }

        cooldownTimer.Play();
    }

    private IEnumerator<Wait> DeliverOutput(Convertable target)
    {
        // Polls once a frame, holding the finished batch until the output has space; meanwhile the
        // flag keeps NormalizedFill at 1.
        while (target.Inventory!.IsFull)
        {
            isWaitingForOutputSpace = true;
            yield return Wait.Frame;
        }

        var amount = AmountFor(target);
        if (amount <= 0)
            yield return Wait.Frame;

        if (FallsShort(target, amount))
            yield return Wait.Frame;

        if (amount > 0 && HasEffect)
            yield return Wait.For(Fly(target, amount, inwards: false));
        else if (amount > 0)
            DoConvert(target, target.Resource!, amount);

        isWaitingForOutputSpace = false;
        OnConversionFinished?.Invoke();
        OnAnyConversionFinished?.Invoke(this);
        onConverted.Invoke();
        if (!convertExternaly)
            cooldownTimer.Play();

        // Cleared after the events, so a handler that calls TryStartConversion directly is still
        // refused.
        isConverting = false;
    }

    /// <summary>Flies the units one by one; the endpoint is handed all of them when the last has landed.</summary>
    private IEnumerator<Wait> Fly(Convertable endpoint, int amount, bool inwards)
    {
        var resource = endpoint.Resource!;
        // Reserves the whole amount before the first flight, so that AmountFor already counts it
        // as used room.
        endpoint.AddToTransaction(amount);

        for (var left = amount - 1; left >= 0; left--)
        {
            // For 3 units, left runs 2, 1, 0 and only the third flight carries Landed. The field
            // is cleared just before that flight, because from then on Landed releases the
            // reservation; while it is set, Disable has to.
            launching = left > 0 ? (endpoint, amount) : null;
            var (from, to) = inwards ? (endpoint.EffectPoint, EffectPoint) : (EffectPoint, endpoint.EffectPoint);
            effect!.Play(from, to, resource, endpoint.ProductEffectVariation, left > 0 ? null : Landed);
            yield return Wait.Seconds(delayPerTransaction);
        }

        void Landed()
        {
            endpoint.RemoveFromTransaction(amount);
            DoConvert(endpoint, resource, amount);
        }
    }
}

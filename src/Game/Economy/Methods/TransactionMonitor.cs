/*
 * Runs one routine for each watched transaction, which adds up its ticks and restarts a quiet
 * timer at each of them. Once the timer reaches transactionEndTimer, the routine stops listening
 * and raises OnAnyTransactionEnded with the sum. Subclasses decide in their subscribe methods,
 * called on start and on destruction, which events lead to StartMonitoringTransaction.
 */
namespace Qelvane.Bank;

/// <summary>Sums the ticks of a counting transfer and reports the total once it has been quiet for a while.</summary>
public abstract class TransactionMonitor : Component
{
    public delegate void TransactionEnd(int transactionValue, string currencyName, string transactionTag);

    /// <summary>Seconds without a tick that end a transaction.</summary>
    public float transactionEndTimer = 3;

    public static event TransactionEnd? OnAnyTransactionEnded;
    public static event Action? OnAnyTransactionTick;

    protected readonly List<VisualTransactionVariation> currentlyRunningTransactions = [];

    public virtual void StartMonitoringTransaction(
        VisualTransactionVariation transaction,
        string currencyName,
        string transactionTag
    )
    {
        // A second routine would count the same ticks twice. The running one keeps the currency
        // name and tag it began with.
        if (currentlyRunningTransactions.Contains(transaction))
            return;

        currentlyRunningTransactions.Add(transaction);
        StartRoutine(MonitorTransaction(transaction, currencyName, transactionTag));
    }

    protected override void Start() => SubscribeToTransactionEvents();

    protected override void Destroyed() => UnsubscribeToTransactionEvents();

    protected abstract void SubscribeToTransactionEvents();

    protected abstract void UnsubscribeToTransactionEvents();

    protected virtual IEnumerator<Wait> MonitorTransaction(
        VisualTransactionVariation transaction,
        string currencyName,
        string transactionTag
    )
    {
        var timer = 0f;
        var valueChanged = 0;

        transaction.OnFinishedTick += Tick;
        while (timer < transactionEndTimer)
        {
            timer += Clock.Delta;
            yield return Wait.Frame;
        }

        transaction.OnFinishedTick -= Tick;
        OnAnyTransactionEnded?.Invoke(valueChanged, currencyName, transactionTag);
        // Comes after the event, so a listener that restarts this transaction from within it is
        // ignored.
        currentlyRunningTransactions.Remove(transaction);

        void Tick(int currencyChanged)
        {
            // Tick shares both locals with the waiting loop, so setting the timer to 0 here
            // prolongs that loop.
            valueChanged += currencyChanged;
            timer = 0;
            OnAnyTransactionTick?.Invoke();
        }
    }
}

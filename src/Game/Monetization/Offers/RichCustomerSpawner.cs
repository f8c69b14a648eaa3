namespace Qelvane.Kestomart.Ads;

/// <summary>Sends in one rich customer at a time, each a full cooldown after the last one left.</summary>
public sealed class RichCustomerSpawner : Component
{
    /// <summary>The rich customer.</summary>
    public required Template<Customer> richCustomerTemplate;

    /// <summary>The area whose route and exit the rich customer uses.</summary>
    public required CustomerSpawnArea spawnArea;

    /// <summary>Must have a cooldown timer.</summary>
    public required RewardVideoAd rewardVideoAd;

    /// <summary>The main tutorial, before whose end no rich customer comes.</summary>
    public required Tutorial mainTutorial;

    public GameEvent? richCustomerSpawnedEvent;

    /// <summary>Where a rich customer may wait for Tovra; at least one.</summary>
    public required Transform[] pointsToWaiting;

    public static event Action? OnRichCustomerSpawned;

    private int spawnedRichCustomers;

    public void SpawnRichCustomer()
    {
        var customer = Scenes.Build(() =>
        {
            var rich = richCustomerTemplate.Instantiate(Transform.Position, Transform.Rotation);
            rich.Owner.Name = "Rich Customer";
            rich.SpawnedFromArea = spawnArea;
            rich.GetInChildren<RichCustomer>(includeInactive: true)?.waitingPointing = Rng.Pick(pointsToWaiting);
            return rich;
        });
        spawnedRichCustomers++;
        customer.OnDespawn += Despawn;
        OnRichCustomerSpawned?.Invoke();
        richCustomerSpawnedEvent?.Raise(this);
    }

    protected override void Update()
    {
        if (!rewardVideoAd.IsTimerFinished || spawnedRichCustomers > 0)
            return;

        if (!mainTutorial.IsDone)
        {
            rewardVideoAd.Timer?.ResetTimer();
            return;
        }

        SpawnRichCustomer();
        rewardVideoAd.Offer();
    }

    private void Despawn(Customer customer)
    {
        customer.OnDespawn -= Despawn;
        spawnedRichCustomers--;
        rewardVideoAd.Timer?.ResetTimer();
    }
}

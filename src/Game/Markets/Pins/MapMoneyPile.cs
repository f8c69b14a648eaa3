namespace Qelvane.Kestomart.Maps;

/// <summary>The pile beside a pin, which grows while its market earns. It is a picture of the money, not the money.</summary>
public sealed class MapMoneyPile : RequiresParent<MarketMap>
{
    /// <summary>Units added to the pile by each tick of idle income.</summary>
    public int moneyPerTick = 1;

    /// <summary>The pile.</summary>
    public required Inventory inventory;

    /// <summary>Makes the pile's card.</summary>
    public SpawnIndicatorInCanvas? spawnIndicatorInCanvas;

    public MapMoneyPileUI? MoneyPileUI =>
        field ??= spawnIndicatorInCanvas?.Indicator?.GetInChildren<MapMoneyPileUI>(includeInactive: true);

    private MarketMapSettings Market => ParentComponent!.Settings;

    public void UpdateUI()
    {
        UpdateFill();
        AddMoneyTick();
    }

    public void AddMoneyTick()
    {
        if (Market is { IsRevenueMaxed: false, LeftMoney: > 0 })
            inventory.Add(moneyPerTick);
    }

    public void RetrievedRevenue()
    {
        inventory.Clear();
        UpdateFill();
    }

    public void UpdateFill()
    {
        if (MoneyPileUI is not { } card)
            return;

        var money = Market.LeftMoney;
        card.FullBalloon.SetActive(Market.IsUnlocked && Market.IsRevenueMaxed);
        card.Fill.SetActive(Market.IsUnlocked && money >= 1 && !Market.IsRevenueMaxed);
        card.FillTimer.FillAmount = money >= 1 ? MathF.Min((float)money / Market.MaximumRevenue, 1) : 0;
    }

    protected override void Wake()
    {
        State.OnEnterAnyEvent += StateEntered;
        Market.OnMoneyAdded += UpdateUI;
        Market.OnMoneyCleared += RetrievedRevenue;
    }

    protected override void Start()
    {
        inventory.Add(Market.LeftMoney);
        UpdateFill();
    }

    protected override void Destroyed()
    {
        State.OnEnterAnyEvent -= StateEntered;
        Market.OnMoneyAdded -= UpdateUI;
        Market.OnMoneyCleared -= RetrievedRevenue;
    }

    private void StateEntered(State state) => UpdateUI();
}

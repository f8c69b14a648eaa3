namespace Qelvane.Kestomart;

/// <summary>Starts its tutorial when a tile is open for buying and, if asked, can be afforded.</summary>
public sealed class ExpansionTutorialBehaviour : TutorialBehaviour
{
    /// <summary>The tile.</summary>
    public ExpansionBuyable? buyable;

    /// <summary>Start the lesson only once Tovra can pay the rest of the tile's price.</summary>
    public bool onlyShowsIfEnoughMoneyToBuyUpgrade;

    /// <summary>The money, whose changes are checked against the tile's price.</summary>
    public required Resource currency;

    protected override void SubscribeEvents()
    {
        currency.OnUpdateResource += MoneyChanged;
        buyable?.OnExpansion += CheckNpcTutorialConditions;
    }

    protected override void UnSubscribeEvents()
    {
        currency.OnUpdateResource -= MoneyChanged;
        buyable?.OnExpansion -= CheckNpcTutorialConditions;
    }

    // The money may have been spent, or the tile bought, while another tutorial held this one back.
    protected override void TutorialEnd(Tutorial ended)
    {
        if (!WaitToStartTutorial)
            return;

        WaitToStartTutorial = false;
        CheckNpcTutorialConditions();
    }

    private void MoneyChanged(int oldValue, int newValue) => CheckNpcTutorialConditions();

    private void CheckNpcTutorialConditions()
    {
        if (tutorial.IsStarted || buyable is not { HasBoughtExpansion: false, ExpansionUnlocked: true })
            return;

        if (!onlyShowsIfEnoughMoneyToBuyUpgrade || currency.CurrentValue >= buyable.CostRemaining)
            StartTutorial();
    }
}

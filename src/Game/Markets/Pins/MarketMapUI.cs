namespace Qelvane.Kestomart.Maps;

/// <summary>A tutorial hand that one market's card shows during one step.</summary>
public sealed record StepByHand(Step step, SceneObject hand, int marketIndex);

/// <summary>The card over a market's pin: name, money, prestige stars and the manage button. The pin fills it in.</summary>
public sealed class MarketMapUI : Component
{
    /// <summary>The market's card.</summary>
    public required SceneObject mapCard;

    /// <summary>The banner shown after the market's first appearance.</summary>
    public required SceneObject mapCardName;

    public ActiveObjectSelector? panelPinSelector;

    /// <summary>The market's name.</summary>
    public required Label marketName;

    /// <summary>The market's name on its card.</summary>
    public required Label marketCardName;

    /// <summary>The money waiting in the market.</summary>
    public required Label currentMoneyText;

    /// <summary>The colour of the money text while the market's purse has room.</summary>
    public Color defaultMoneyColor = Color.White;

    /// <summary>The colour of the money text when the market's purse is full.</summary>
    public Color fullMoneyColor = Color.White;

    /// <summary>Shown while the market's money is at its cap.</summary>
    public required SceneObject fullMoneyText;

    /// <summary>Animates the manage button.</summary>
    public Animator? manageButtonAnimator;

    /// <summary>Shows when the market can prestige.</summary>
    public required SceneObject prestigeNotification;

    /// <summary>One star per prestige, lit as they are reached.</summary>
    public List<SceneObject> prestigeStars = [];

    /// <summary>The tutorial hands, each with its step and market.</summary>
    public List<StepByHand> stepByHands = [];

    /// <summary>Opens the market's screen.</summary>
    public required Button manageButton;

    /// <summary>The manage button works once this is done.</summary>
    public required Tutorial newMarketTutorial;

    public event Action? OnAwakened;

    private MarketMap? market;

    public MarketMapSettings? Settings { get; set; }

    public ActiveObjectSelector? PanelPinSelector => panelPinSelector;

    public Label MarketName => marketName;

    public Label MarketCardName => marketCardName;

    public Label CurrentMoneyText => currentMoneyText;

    public Color DefaultMoneyColor => defaultMoneyColor;

    public Color FullMoneyColor => fullMoneyColor;

    public SceneObject FullMoneyText => fullMoneyText;

    public SceneObject PrestigeNotification => prestigeNotification;

    public Animator? ButtonAnimator => manageButtonAnimator;

    public List<SceneObject> PrestigeStars => prestigeStars;

    public Tutorial NewMarketTutorial => newMarketTutorial;

    public void CheckVisual()
    {
        if (market != null && Settings != null)
            CheckVisual(market, Settings);
    }

    public void CheckVisual(MarketMap market, MarketMapSettings settings)
    {
        this.market = market;
        mapCardName.SetActive(false);
        mapCard.SetActive(
            market.HasSpawnAnimation ? settings.IsUnlocked && market.HasPlayedSpawnAnimation : !MapManager.WillHaveSpawnAnimation
        );
        manageButton.Interactable = newMarketTutorial.IsDone;
        ShowPrestigeOffer();
    }

    public void HideMapCard(MarketMap pin, MarketMapSettings settings) => mapCard.SetActive(false);

    public void ShowMapCardName(MarketMap pin, MarketMapSettings settings)
    {
        if (settings == Settings)
            mapCardName.SetActive(true);
    }

    public void HideCardName() => mapCardName.SetActive(false);

    public void ShowHandOnStep(Step step) =>
        stepByHands.Find(entry => entry.step == step && entry.marketIndex == Settings?.MarketIndex)?.hand.SetActive(true);

    public void HideHandOnStep(Step step)
    {
        foreach (var entry in stepByHands.Where(entry => entry.step == step))
            entry.hand.SetActive(false);
    }

    protected override void Wake()
    {
        Step.OnAnyStepStarted += ShowHandOnStep;
        Step.OnAnyStepEnd += HideHandOnStep;
        MarketMap.OnBeforeSpawnAnimationPlayed += HideMapCard;
        MarketMap.OnSpawnAnimationPlayed += ShowMapCardName;
        MapState.OnStateExit += HideCardName;
        mapCard.SetActive(false);
        mapCardName.SetActive(false);

        // The pin may have filled the card in while it was still inactive.
        CheckVisual();
        OnAwakened?.Invoke();
    }

    protected override void Enable() => ShowPrestigeOffer();

    protected override void Destroyed()
    {
        Step.OnAnyStepStarted -= ShowHandOnStep;
        Step.OnAnyStepEnd -= HideHandOnStep;
        MarketMap.OnBeforeSpawnAnimationPlayed -= HideMapCard;
        MarketMap.OnSpawnAnimationPlayed -= ShowMapCardName;
        MapState.OnStateExit -= HideCardName;
    }

    private void ShowPrestigeOffer()
    {
        if (Settings == null)
            return;

        prestigeNotification.SetActive(Settings.IsPrestigeUnlocked);
        manageButtonAnimator?.SetBool(AnimatorVisualBase.AttentionHash, Settings.IsPrestigeUnlocked);
    }
}

namespace Qelvane.Kestomart.UI;

/// <summary>The market's experience bar, and the announcer of its level-ups to the rest of the game.</summary>
public sealed class ExpansionProgressBar : AnimatorVisualBase, IFill
{
    /// <summary>The upgrade whose level is the current market.</summary>
    public required Upgrade marketsUpgrade;

    /// <summary>The markets' names.</summary>
    public required LocalizedStringListAttribute marketsNameAttribute;

    /// <summary>Shows the market's name.</summary>
    public required Label marketName;

    /// <summary>Its colour pulses while the timer runs.</summary>
    public required Image secondarySliderFillBar;

    /// <summary>Shows the level.</summary>
    public required Label levelText;

    /// <summary>Shows the tiles bought of those that the level takes.</summary>
    public required Label numberOfExpansionsText;

    /// <summary>Plays the level-up.</summary>
    public Animator? barAnimator;

    /// <summary>Where experience flies to. It moves along the bar unless told not to.</summary>
    public required UiRect pivot;

    /// <summary>Keep the pivot still instead of moving it along with the progress.</summary>
    public bool dontMovePivot;

    /// <summary>Drives the bar.</summary>
    public LinearFill fill = null!;

    /// <summary>Game seconds from announcing a level-up to the delayed announcement that its animation waits for.</summary>
    public float levelUpAnimationDelay = 2;

    public Color barNotFilledColor = new(0, 1, 0);
    public Color barFilledColor = new(1, 0.92156863f, 0.015686275f);
    public Vector2 indicatorXPositionMinMax;
    public Step? upgradePlayerStep;

    /// <summary>The flights from a bought expansion, and from an upgrade card.</summary>
    public ParticleTransactionEffect? effects;

    public ParticleTransactionEffect? uiEffects;

    /// <summary>The countdown of the bar's animation.</summary>
    public required CooldownTimerBehaviour timer;

    public float initialDelayToDropParticles = 1;

    /// <summary>Switches the colour pulse off.</summary>
    public bool useParticles;

    public ParticleEmitter? barFilledVfx;

    /// <summary>When experience counts as arrived even if its flight has not said so.</summary>
    public float delaySafeCheckXp = 3;

    /// <summary>The level shown (the market level plus 1), and whether this is only the state found at the start.</summary>
    public static event Action<int, bool>? OnMarketLevelUp;

    public static event Action<int, bool>? OnMarketLevelUpAnimationDelayed;

    /// <summary>The bar has grown without completing its level.</summary>
    public static event Action? OnBarFilled;

    public static event Action? OnReceivedXp;

    private readonly HashSet<string> hasReceivedXp = [];
    private bool resetNormalizedfill;
    private int lastExpansionsPerLevel;
    private bool hasLeveledUp;

    public float NormalizedFill => resetNormalizedfill ? 0 : Progress;

    public float IndicatorPositionMin => Math.Min(indicatorXPositionMinMax.X, indicatorXPositionMinMax.Y);

    public float IndicatorPositionMax => Math.Max(indicatorXPositionMinMax.X, indicatorXPositionMinMax.Y);

    public float IndicatorAreaLength => IndicatorPositionMax - IndicatorPositionMin;

    private static int Gained => MarketLevelManager.AlreadyGainedXpPerLevel;

    private static int Needed => MarketLevelManager.CurrentXpPerLevel;

    private static float Progress => Needed > 0 ? (float)Gained / Needed : 0;

    public float IndicatorPosition(int unlockIndex, int maxSectors) =>
        (((float)unlockIndex / maxSectors) - 0.5f) * IndicatorAreaLength;

    public void CheckDrain() => CheckDrain(false);

    public void CheckDrain(bool onStart)
    {
        if (hasLeveledUp && MarketLevelManager.IsMaxedOutXp)
            return;

        if (lastExpansionsPerLevel != Needed && !hasLeveledUp)
            AnnounceLevelUp(onStart);

        lastExpansionsPerLevel = Needed;
        var isComplete = Gained == Needed;
        if (isComplete)
            CompleteLevel(onStart);
        else
            OnBarFilled?.Invoke();

        hasLeveledUp = isComplete;
        ActiveBar();
    }

    public void PassUpgradePlayerLevel()
    {
        if (upgradePlayerStep is { IsActive: true })
            upgradePlayerStep.Next();
    }

    public void UpdateLevelText(int marketLevel)
    {
        var settings = ExpansionManager.MarketSettingsList?.GetValue(ExpansionManager.MarketUpgrade?.Level ?? 0);
        levelText.Text = $"{marketLevel + (settings?.LastAccumulatedLevel ?? 0)}";
    }

    public void UpdateXpText(int count, int total) => numberOfExpansionsText.Text = $"{count}/{total}";

    public void UpdateXpTextLevelUp()
    {
        fill.OnDrainingFinished -= UpdateXpTextLevelUp;
        if (!MarketLevelManager.IsMaxedOutXp)
            UpdateXpText(0, MarketLevelManager.NextXpPerLevel);
    }

    /// <summary>Counts an arrival once, although both its flight and the fallback report it.</summary>
    public void ReceivedXP(string uniqueId)
    {
        if (uniqueId.Length > 0 && !hasReceivedXp.Add(uniqueId))
            return;

        barFilledVfx?.Play();
        OnReceivedXp?.Invoke();
    }

    protected override void Wake()
    {
        base.Wake();
        ExpansionBuyable.OnAnyExpansionBought += UpdateBarVisual;
        UIUpgradeRow.OnAnyUpgrade += UpdateBarVisual;
        fill.OnFillImageFinishedChecker += CheckDrain;
    }

    protected override void Enable()
    {
        base.Enable();
        UpdateMarketName();
        CheckDrain(true);
        hasReceivedXp.Clear();
    }

    protected override void Start() =>
        this.DoAfterTime(
            initialDelayToDropParticles,
            () =>
            {
                ActiveBar();
                if (MarketLevelManager.MarketLevel > 0 && Gained == Needed)
                    UpdateXpTextLevelUp();

                if (effects is not null)
                    fill.delaySecondsPhantom = effects.Delay;
            }
        );

    protected override void LateUpdate()
    {
        if (!timer.IsPlaying || !MarketLevelManager.InstanceIsValid)
            return;

        if (!dontMovePivot)
            pivot.AnchoredPosition = pivot.AnchoredPosition with { X = (Progress - 0.5f) * IndicatorAreaLength };

        if (!useParticles)
            secondarySliderFillBar.Color = Color.Lerp(
                barNotFilledColor,
                barFilledColor,
                (2 * timer.remainingTime / timer.time) - 1
            );
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        ExpansionBuyable.OnAnyExpansionBought -= UpdateBarVisual;
        UIUpgradeRow.OnAnyUpgrade -= UpdateBarVisual;
        fill.OnFillImageFinishedChecker -= CheckDrain;
    }

    private void UpdateMarketName() => marketName.Localized = marketsNameAttribute.GetValue(marketsUpgrade.Level);

    private void ActiveBar()
    {
        UpdateMarketName();
        UpdateLevelText(MarketLevelManager.MarketLevel + 1);
        if (!fill.AlreadyDrained || Gained != Needed || MarketLevelManager.IsMaxedOutXp)
            UpdateXpText(Gained, Needed);
    }

    private void CompleteLevel(bool onStart)
    {
        if (MarketLevelManager.IsMaxedOutXp)
        {
            AnimateLevelUp();
        }
        else
        {
            fill.Drain(0, 0);
            fill.OnDrainingFinished += UpdateXpTextLevelUp;
            resetNormalizedfill = true;
        }

        AnnounceLevelUp(onStart);
    }

    private void AnnounceLevelUp(bool onStart)
    {
        OnMarketLevelUp?.Invoke(MarketLevelManager.MarketLevel + 1, onStart);
        this.DoAfterTime(
            levelUpAnimationDelay,
            () => OnMarketLevelUpAnimationDelayed?.Invoke(MarketLevelManager.MarketLevel + 1, onStart)
        );
    }

    private void AnimateLevelUp()
    {
        fill.OnDrainingStarted -= AnimateLevelUp;
        barAnimator?.SetTrigger(LevelUpHash);
    }

    private void UpdateBarVisual(ExpansionBuyable expansion, int cost)
    {
        if (expansion.expansionDoesntCountTowardsLevel)
            return;

        var room = expansion.newRoom;
        var anchor = room is { Transform.ChildCount: > 0 } ? room.Transform.Children[0].Owner : room;
        FlyXp(effects, expansion.Transform, anchor?.GetUniqueID() ?? "");
    }

    private void UpdateBarVisual(UIUpgradeRow row)
    {
        var badge = row.XpNotification;
        var id = badge.IsAlive() ? badge.GetUniqueID() + row.UpgradeInThisRow?.Upgrade?.Level : "";
        FlyXp(uiEffects, badge?.Transform ?? row.Transform, id);
    }

    private void FlyXp(ParticleTransactionEffect? flight, Transform from, string id)
    {
        if (!MarketLevelManager.IsMaxedOutXp)
        {
            fill.OnDrainingStarted += AnimateLevelUp;
            fill.OnDrainingFinished += UpdateXpTextLevelUp;
            fill.delaySecondsPhantom = flight?.Delay ?? 0;
            resetNormalizedfill = false;
        }

        flight?.Play(from, pivot.Transform, 0, () => ReceivedXP(id));
        this.DoAfterTime(delaySafeCheckXp, () => ReceivedXP(id));
    }
}

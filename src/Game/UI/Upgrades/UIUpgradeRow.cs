/*
 * Draws one upgrade on its card and handles the presses that raise its level. Setting
 * UpgradeInThisRow, a change of the watched resource, a progression check or a purchase leads to
 * UpdateRowInformation, which redraws texts, overlays and buttons from the upgrade's current
 * state. Paid levels are bought here, free ones go through FreeLevelOffer, and both end in
 * Announce, which tells the listeners. CardAttention times the buttons' animation. Listen covers
 * what must be noticed while the card is hidden, while Enable and Disable frame the rest.
 */
using System.Globalization;

namespace Qelvane.Kestomart.UI;

public delegate void UpgradeRowEvent(UIUpgradeRow upgradeRow);

/// <summary>One card of the upgrade screen. It shows an upgrade and sells its next level, for money or for a video.</summary>
public sealed class UIUpgradeRow : Component
{
    /// <summary>Written before the next level's cost, as in the coin's sprite.</summary>
    public string upgradeCostTextPrefix = "";

    public string upgradeLevelTextPrefix = "";

    /// <summary>Abbreviates attribute values from 1000.</summary>
    public bool useKiloFormatter = true;

    public string maxOutText = "MAX";

    /// <summary>Shown in place of a cost when the next level is free.</summary>
    public string freeText = "FREE";

    public string lockedMessage = "Locked";

    /// <summary>How long the free button ignores presses after asking for a video.</summary>
    public float maxDisabledButtonSeconds = 1;

    /// <summary>
    /// Passed on as the timeout when, after a free level, FreeLevelOffer waits for the next video
    /// to become available before redrawing.
    /// </summary>
    public float timeOutCheckingRvAvailable = 1;

    /// <summary>The wait before the buttons call for attention, and the longest further wait for a scroll to end.</summary>
    public float delayToCheckScroll = 1;

    public float timeoutCheckingScroll = 5;

    /// <summary>
    /// Writing this field directly skips the resource subscription and the redraw that the
    /// property's setter does.
    /// </summary>
    public MarketUpgrade? upgradeInThisRow;

    /// <summary>The free button works only once this is done.</summary>
    public required Tutorial tutorial;

    /// <summary>The ad placements' settings.</summary>
    public required MonetizationSettings monetization;

    /// <summary>Covers the card while the upgrade is locked.</summary>
    public SceneObject? upgradeLockOverlay;

    /// <summary>Covers the card once the upgrade is maxed out.</summary>
    public required SceneObject maxCardOverlay;

    /// <summary>Covers the card while it waits for a market level.</summary>
    public required SceneObject upgradeLockByLevelOverlay;

    public bool useSelfNewtification;
    public SceneObject? selfNewtification;
    public Animator? cardAnimator;

    /// <summary>Buys the next level.</summary>
    public Button buyUpgradeButton = null!;

    /// <summary>Gets the next level for a video.</summary>
    public Button? freeUpgradeButton;

    /// <summary>Shows the next level's cost.</summary>
    public required Label upgradeCostText;

    public Label? upgradeLevelText;
    public Label? lockedUpgradeText;

    /// <summary>String 0 names the level that unlocks the card, string 1 the prestige.</summary>
    public LocalizeMultipleDynamicText? lockedByLevelText;

    /// <summary>The badge of a level that gives experience.</summary>
    public SceneObject? xpNotification;

    public SceneObject? xpParticle;

    /// <summary>The card's large icon.</summary>
    public Image? upgradeIconBig;

    /// <summary>The card's small icon.</summary>
    public Image? upgradeIconSmall;

    /// <summary>The colour of the next levels' values.</summary>
    public Color attributeColor;

    /// <summary>Entry k shows the attribute's value k levels ahead.</summary>
    public List<LocalizeDynamicText?> attributeTextOrderedList = [];

    public readonly SceneEvent OnMaxedUpgrade = new();

    public static event UpgradeRowEvent? OnBuyUpgradeButtonPressed;

    /// <summary>
    /// Raised when a video was asked for, not when a ticket paid for the level.
    /// </summary>
    public static event UpgradeRowEvent? OnFreeUpgradeButtonPressed;

    /// <summary>
    /// Raised once a free level has been given, whether by ticket or by video.
    /// </summary>
    public static event UpgradeRowEvent? OnAnyUpgradeFreeLevel;

    public static event UpgradeRowEvent? OnAnyUpgrade;

    public event UpgradeRowEvent? OnUpgrade;

    public event UpgradeRowEvent? OnUpgradeRowUnlocked;

    public event UpgradeRowEvent? OnUpgradeRowUnlockedByLevel;

    public event UpgradeRowEvent? OnUpgradeInThisRowUpdated;

    public event Action<UIUpgradeRow, bool>? OnNewStateChanged;

    private readonly FreeLevelOffer freeLevel;
    private readonly CardAttention attention;
    /// <summary>
    /// The upgrade that Listen subscribed to. It is kept apart from upgradeInThisRow, which may
    /// have changed by the time the handler must be taken off.
    /// </summary>
    private Upgrade? watchedForUnlock;
    private Resource? watchedResource;
    /// <summary>
    /// Makes the opening by level count once. Say the next level opens at UnlockWhenLevel 5: market
    /// level 4 raises the event and sets this. If the following level needs 7, the next redraw
    /// clears it, and market level 6 raises the event again.
    /// </summary>
    private bool alreadyUnlockedByLevel;
    /// <summary>
    /// Whether the upgrade was already maxed out when the card woke or was last enabled. Such a
    /// card goes straight to its finished look instead of playing the maxing animation.
    /// </summary>
    private bool hasMaxedCard;

    /// <summary>
    /// The helpers need this card, which field initializers cannot refer to. They must exist before
    /// Wake, since Listen may be called on a card that has not woken.
    /// </summary>
    public UIUpgradeRow() => (freeLevel, attention) = (new FreeLevelOffer(this), new CardAttention(this));

    public MarketUpgrade? UpgradeInThisRow
    {
        get => upgradeInThisRow;
        set
        {
            // The value is stored first because both calls below read it. Null moves the
            // subscription away but leaves the card's last look, as the redraw returns at once.
            upgradeInThisRow = value;
            WatchResource();
            UpdateRowInformation();
        }
    }

    /// <summary>The market level that opens the upgrade's next level.</summary>
    public int UnlockWhenLevel =>
        upgradeInThisRow?.GetUnlockedLevel(ExpansionManager.PrestigeUpgrade?.Level ?? 0) switch
        {
            null => 0,
            < 0 => MarketLevelManager.MarketLevel + 1,
            var level => level.Value,
        };

    /// <summary>
    /// The gate opens one below UnlockWhenLevel: for 5, market level 4 is enough. A negative unlock
    /// level becomes the current level plus 1 and so passes this part. Once experience is maxed
    /// out, only a card with hasMaxedCard set gets through.
    /// </summary>
    public bool CanUnlockByLevel =>
        MarketLevelManager.MarketLevel >= UnlockWhenLevel - 1 && (hasMaxedCard || !MarketLevelManager.IsMaxedOutXp);

    public bool CanBeBought => upgradeInThisRow is { CanIncreaseLevel: true } && CanUnlockByLevel;

    /// <summary>
    /// Change it through SetNewState, which also updates the badge and tells the listeners.
    /// </summary>
    public bool IsNew { get; set; }

    public bool HasScrolledForNew { get; set; }

    /// <summary>
    /// Set by OpenUINotifications before its event; read by the redraw and by CardAttention.
    /// </summary>
    public bool IsRequiredForProgression { get; set; }

    public bool UseSelfNewtification => useSelfNewtification;

    public SceneObject? SelfNewtification => selfNewtification;

    public SceneObject? XpNotification => xpNotification;

    public SceneObject? XpParticle => xpParticle;

    /// <summary>Cards have no fill bar.</summary>
    public LinearFill? LinearFill => null;

    private bool IsMaxedOut => upgradeInThisRow is { Upgrade.IsMaxedOut: true };

    public void UpdateRowInformation()
    {
        if (upgradeInThisRow is not { Upgrade: { } upgrade } offer)
            return;

        // hasMaxedCard is still false when the last level is bought with the card in view, so the
        // animation and the event belong to that moment and not to a card that was enabled maxed
        // out.
        if (!hasMaxedCard && IsMaxedOut)
        {
            cardAnimator.SafeSetParameter(AnimatorHashes.MaxedHash);
            OnMaxedUpgrade.Invoke();
        }

        var canUnlock = CanUnlockByLevel;
        // Must forget an earlier opening as soon as the gate closes, or LockByLevel would stay
        // silent when it opens again.
        alreadyUnlockedByLevel &= canUnlock;
        xpNotification?.SetActive(upgrade.IsUnlocked && canUnlock && !IsMaxedOut);
        xpParticle?.SetActive(IsRequiredForProgression);
        upgradeLockOverlay?.SetActive(!upgrade.IsUnlocked);
        CheckIncreaseMilestone();

        lockedUpgradeText?.Text = lockedMessage;
        WriteUnlockCondition();
        upgradeLevelText?.Text = upgradeLevelTextPrefix + upgrade.Level;
        upgradeIconBig?.Enabled = true;
        upgradeIconBig?.Sprite = offer.upgradeIconBig;
        upgradeIconSmall?.Enabled = offer.upgradeIconSmall is not null;
        upgradeIconSmall?.Sprite = offer.upgradeIconSmall;
        // A card without value labels is finished here and does not raise
        // OnUpgradeInThisRowUpdated.
        if (attributeTextOrderedList.Count == 0)
            return;

        for (var ahead = 0; ahead < attributeTextOrderedList.Count; ahead++)
        {
            if (attributeTextOrderedList[ahead] is { } text)
                WriteAttribute(text, offer.AttributeUIs, upgrade, ahead);
        }

        OnUpgradeInThisRowUpdated?.Invoke(this);
    }

    public void UpdateBuyButtonStatus(bool isMilestone)
    {
        if (upgradeInThisRow is not { } offer)
            return;

        // The order decides: a maxed-out upgrade shows its text whatever its cost, a cost above 0
        // is shown as a number, and a cost of 0 gives the upgrade's own free text if it has one.
        upgradeCostText.Text = offer switch
        {
            _ when IsMaxedOut => maxOutText,
            { UpgradeNextLevelCost: > 0 and var cost } => upgradeCostTextPrefix + cost.KiloFormat(),
            { CustomFreeText.Length: > 0 } => offer.CustomFreeText,
            _ => freeText,
        };
        // The market level is not tested here; the overlay shows that lock, and a press is checked
        // again through CanBeBought.
        buyUpgradeButton?.Interactable = offer.CanIncreaseLevel && !isMilestone;
        freeUpgradeButton?.Interactable =
            offer.CanGetFreeLevelIncrease && monetization.IsRewardedAvailable && !isMilestone && tutorial.IsDone;
    }

    public void LockByLevel()
    {
        // At most one of the two overlays is wanted, so this one gives way to the maxed-out one.
        upgradeLockByLevelOverlay.SetActive(!IsMaxedOut && !CanUnlockByLevel && !maxCardOverlay.ActiveSelf);
        if (upgradeInThisRow is null || IsMaxedOut || alreadyUnlockedByLevel || !CanUnlockByLevel)
            return;

        // Set before the event, so that a handler that redraws the card does not raise it a second
        // time.
        alreadyUnlockedByLevel = true;
        OnUpgradeRowUnlockedByLevel?.Invoke(this);
    }

    public void CheckButtonStatus() => UpdateBuyButtonStatus(false);

    public void CheckIncreaseMilestone() => CheckLockByLevelOverlay(0, isMilestone: false, onStart: false, isLevelUp: false);

    public void CheckLockByLevelOverlay(float delay, bool isMilestone, bool onStart, bool isLevelUp)
    {
        UpdateBuyButtonStatus(isMilestone);
        LockByLevel();
    }

    /// <summary>
    /// Listeners are told even when the state stays the same, so they must bear repeated calls.
    /// </summary>
    public void SetNewState(bool state)
    {
        IsNew = state;
        if (useSelfNewtification)
            selfNewtification?.SetActive(state);

        OnNewStateChanged?.Invoke(this, state);
    }

    public void UpgradeButtonPressed()
    {
        // CanBeBought is false without an upgrade, which is why the null check can be waived after
        // it. If IncreaseLevel refuses, nothing is announced.
        if (!CanBeBought || !upgradeInThisRow!.IncreaseLevel(forFree: false, byLevels: 1, bypassChecks: false))
            return;

        Announce(OnBuyUpgradeButtonPressed);
        UpdateRowInformation();
    }

    public void FreeUpgradeButtonPressed()
    {
        // Ask returns false for a ticket too, although the level has then been given and announced
        // already.
        if (freeLevel.Ask())
            OnFreeUpgradeButtonPressed?.Invoke(this);
    }

    public void AnimateButtons(UIUpgradeScreen? screen) => attention.Call();

    /// <summary>A card on a tab that was never opened has not woken, yet must notice that it has become new.</summary>
    internal void Listen()
    {
        // Makes a repeated call harmless: Wake calls Listen again on a card that was already
        // listening, and each handler would otherwise run twice.
        StopListening();
        // Takes the upgrade the card holds now; one dealt later is watched for its unlock only
        // after another call.
        watchedForUnlock = upgradeInThisRow?.Upgrade;
        watchedForUnlock?.OnUnlock += Unlocked;
        attention.Listen();
        ExpansionProgressBar.OnMarketLevelUp += LeveledUp;
        OpenUINotifications.OnCheckedUpgradesForProgression += ProgressionChecked;
    }

    internal void StopListening()
    {
        watchedForUnlock?.OnUnlock -= Unlocked;
        attention.StopListening();
        ExpansionProgressBar.OnMarketLevelUp -= LeveledUp;
        OpenUINotifications.OnCheckedUpgradesForProgression -= ProgressionChecked;
    }

    /// <summary>
    /// Does not redraw, because FreeLevelOffer does so right after.
    /// </summary>
    internal void AnnounceFreeLevel() => Announce(OnAnyUpgradeFreeLevel);

    protected override void Wake()
    {
        // Without a buy button the card neither handles clicks nor starts listening here.
        if (buyUpgradeButton is null)
        {
            QelDebug.LogError($"{Owner.Name}'s buy upgrade button is null.", this);
            return;
        }

        buyUpgradeButton.OnClick.Add(UpgradeButtonPressed);
        freeUpgradeButton?.OnClick.Add(FreeUpgradeButtonPressed);
        Listen();
        hasMaxedCard = IsMaxedOut;
    }

    protected override void Enable()
    {
        WatchResource();
        if (upgradeInThisRow is not null)
        {
            // Must precede the redraw, which would otherwise play the maxing animation for an
            // upgrade maxed out earlier.
            hasMaxedCard = IsMaxedOut;
            cardAnimator.SafeSetParameter(AnimatorHashes.MaxedDoneHash, hasMaxedCard);
        }

        UpdateRowInformation();
        // Reads the free button's state, which the redraw above has just set.
        if (upgradeInThisRow is { Upgrade.IsUnlocked: true } && CanUnlockByLevel && freeUpgradeButton is { Interactable: true })
            upgradeInThisRow.RewardVideoAd?.Offer();

        // Covers an opening event that came before this card subscribed. CardAttention still
        // checks that an opening is pending.
        AnimateButtons(null);
        UIUpgradeScreen.OnAnyUpgradeScreenOpened += AnimateButtons;
    }

    protected override void Disable()
    {
        WatchResource();
        UIUpgradeScreen.OnAnyUpgradeScreenOpened -= AnimateButtons;
        // A card that goes out of view counts as seen and loses its mark.
        if (IsNew)
            SetNewState(false);
    }

    protected override void Destroyed()
    {
        buyUpgradeButton?.OnClick.Remove(UpgradeButtonPressed);
        freeUpgradeButton?.OnClick.Remove(FreeUpgradeButtonPressed);
        StopListening();
        // Placements are shared between cards, so a pending request must be dropped or the video's
        // end would call a destroyed card.
        freeLevel.Withdraw();
    }

    private void Unlocked() => OnUpgradeRowUnlocked?.Invoke(this);

    private void LeveledUp(int level, bool onStart) => CheckIncreaseMilestone();

    private void ProgressionChecked(bool needsUpgrades) => UpdateRowInformation();

    private void ResourceChanged(int oldTotal, int newTotal) => UpdateRowInformation();

    /// <summary>
    /// Moves the subscription to the current upgrade's resource, or to none while the card is
    /// inactive. Taking off the old handler first keeps it from being added twice.
    /// </summary>
    private void WatchResource()
    {
        watchedResource?.OnUpdateResource -= ResourceChanged;
        watchedResource = IsActiveAndEnabled ? upgradeInThisRow?.Upgrade?.Resource : null;
        watchedResource?.OnUpdateResource += ResourceChanged;
    }

    private void WriteUnlockCondition()
    {
        var prestige = ExpansionManager.PrestigeUpgrade;
        // Levels within the experience list are named with the accumulated levels added: level 12
        // after 40 reads 52. A level beyond the list needs a prestige, so at prestige 1 the text
        // names 2. If no further prestige exists, the level is named anyway.
        if (UnlockWhenLevel <= (MarketLevelManager.XpList?.Count ?? 0) || prestige is null or { IsMaxedOut: true })
            lockedByLevelText?.LocalizeText(
                0,
                $"{UnlockWhenLevel + (ExpansionManager.MarketSettingsList?.Value.LastAccumulatedLevel ?? 0)}"
            );
        else
            lockedByLevelText?.LocalizeText(1, $"{prestige.Level + 1}");
    }

    private void WriteAttribute(LocalizeDynamicText text, AttributeUI display, Upgrade upgrade, int levelsAhead)
    {
        var level = upgrade.Level + levelsAhead;
        // An unknown attribute type counts as 0 and blanks the label, while an attribute that is
        // not found gives null and leaves the label as it was.
        var found = display.attributeType switch
        {
            AttributeType.FloatAttribute => Find<FloatAttribute>()?.GetValue(level),
            AttributeType.IntAttribute => Find<IntAttribute>()?.GetValue(level),
            _ => (float?)0,
        };
        if (found is not { } value)
            return;

        // With 2 decimal places the format is 0.00, so 12.5 shows two decimals; with none or a
        // negative number it is "0.", which prints no decimal point. From 1000 the short form
        // replaces it if useKiloFormatter is set.
        var number =
            useKiloFormatter && value >= 1000
                ? value.KiloFormat()
                : value.ToString("0." + new string('0', Math.Max(display.decimalPlaces, 0)), CultureInfo.CurrentCulture);
        if (value <= 0)
            text.ForceUpdateText("");
        else if (levelsAhead == 0)
            text.LocalizeText(number + display.suffix);
        else
            text.LocalizeText(number + display.suffix, $"<color=#{attributeColor.ToHex(withAlpha: true)}>", "</color>");

        // The profile's attribute wins; the upgrade's own is only the fallback.
        T? Find<T>()
            where T : Qelvane.Upgrades.Attribute =>
            upgrade.GetAttributeFromProfile<T>(display.attributeName) ?? upgrade.GetAttribute<T>(display.attributeName);
    }

    /// <summary>
    /// The marks are cleared before the events, so listeners already see the card as no longer new.
    /// The specific event comes first, then the one for all cards, then this card's own.
    /// </summary>
    private void Announce(UpgradeRowEvent? first)
    {
        SetNewState(false);
        HasScrolledForNew = false;
        first?.Invoke(this);
        OnAnyUpgrade?.Invoke(this);
        OnUpgrade?.Invoke(this);
    }
}

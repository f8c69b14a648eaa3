/*
 * Decides when the HUD's upgrades button carries a badge. Camera, sector and cut-scene events
 * raise and drop waiting flags; a level-up or a bought expansion starts a routine that lets those
 * animations end, then CheckNeedProgressionFromUpgrades sets the progression badge and marks the
 * cards. Separately, a money change restarts a timer in Update, which ends in CheckBuyable looking
 * for cards that can be bought. The badge for new upgrades follows the cards' own events. Wake has
 * to collect the cards before a check can find anything.
 */
namespace Qelvane.Kestomart.UI;

/// <summary>Drives the HUD's upgrades button: its badge for new upgrades, and the one for when upgrades are the way on.</summary>
public sealed class OpenUINotifications : Component
{
    public float delayToCheckOnStart = 5;

    /// <summary>The wait after a level-up, and before a sector animation or cut-scene counts as over.</summary>
    public float delayToCheckProgression = 3;

    public float timeoutWaitingCameraAnimations = 10;

    /// <summary>Both checks wait for the tutorial. Without this the buyable check never runs.</summary>
    public bool waitTutorialToCheck;

    /// <summary>How long the money must rest before the buyable check runs.</summary>
    public float intervalCheckingMoney = 1;

    /// <summary>The money, whose changes are checked against the prices.</summary>
    public required Resource currency;

    /// <summary>The lesson's step of the first upgrade.</summary>
    public required Step upgradePlayerStep;

    /// <summary>The hand that points at the button.</summary>
    public required SceneObject tutorialHand;

    /// <summary>The upgrades button.</summary>
    public required SceneObject openUIButton;

    /// <summary>The badge for new upgrades.</summary>
    public required SceneObject newtificationSign;

    /// <summary>The badge for upgrades that are the way on.</summary>
    public required SceneObject notificationSign;

    /// <summary>The main tutorial.</summary>
    public required Tutorial tutorial;

    /// <summary>The cards of the screen that this opens are the ones watched.</summary>
    public required UIUpgradeMultiplataform screenChooser;

    /// <summary>The cards that can be bought, and whether the progression badge shows.</summary>
    public static event Action<List<UIUpgradeRow>, bool>? OnCheckIfCanBuyUpgrades;

    /// <summary>
    /// Raised only when a check finds a buyable card after the previous result was none.
    /// </summary>
    public static event Action? OnFoundBuyableUpgrade;

    public static event Action? OnNoBuyableUpgrades;

    public static event Action<bool>? OnCheckedUpgradesForProgression;

    /// <summary>
    /// Raised by a purchase even when the card had not been new.
    /// </summary>
    public static event Action? OnRemovedAnyNewtification;

    /// <summary>
    /// Filled in Wake and walked again in Destroyed, so replacing it in between would leave
    /// handlers on the old cards.
    /// </summary>
    private List<UIUpgradeRow> listOfUpgradesRows = [];
    /// <summary>
    /// The result of the last finished CheckBuyable. It starts false, so a first check that finds
    /// nothing raises neither change event.
    /// </summary>
    private bool hasAvailableUpgrade;
    /// <summary>
    /// This flag and the next two hold back the progression check for as long as one of them is
    /// true.
    /// </summary>
    private bool isWaitingForSectorAnimation;
    private bool isWaitingForLevelUpAnimation;
    private bool isWaitingForCutsceneAnimation;
    private bool isShowingNotification;
    /// <summary>
    /// Keeps upgrades from counting as the way on between a level-up and the next gain of
    /// experience.
    /// </summary>
    private bool hasJustLeveledUp;
    private bool shouldCheckMoney;
    private float checkingMoneyTimer;

    public bool isAllowedToCheckIfCanBuyAnyUpgrade => waitTutorialToCheck && tutorial.IsDone;

    public UIUpgradeScreen upgradeScreen => screenChooser.Screen;

    public void CheckNeedProgressionFromUpgrades()
    {
        if (waitTutorialToCheck && !tutorial.IsDone)
            return;

        // With experience maxed out the badge is hidden, and neither the buyable check nor the
        // event below is reached.
        if (MarketLevelManager.IsMaxedOutXp)
        {
            SetNotifications(false, isNewtification: false);
            return;
        }

        // A null list counts as empty. With no expansion to buy just after a level-up the result
        // is false; once GainedXp has cleared hasJustLeveledUp, the next check gives true.
        var needsUpgrades = ExpansionManager.GetCurrentBuyableExpansions() is null or { Count: 0 } && !hasJustLeveledUp;
        // The marks must be set before the event goes out, because each listening card redraws on
        // it and reads its mark then.
        foreach (var card in listOfUpgradesRows)
            card.IsRequiredForProgression = needsUpgrades;

        SetNotifications(needsUpgrades, isNewtification: false);
        RequestBuyableCheck();
        OnCheckedUpgradesForProgression?.Invoke(needsUpgrades);
    }

    /// <summary>
    /// SetNewState leads back here through OnNewStateChanged, but that pass finds this card new and
    /// leaves the badge alone.
    /// </summary>
    public void ShowNewtification(UIUpgradeRow row)
    {
        row.SetNewState(true);
        SetNotifications(true, isNewtification: true);
    }

    public void RemoveNewtification(UIUpgradeRow row)
    {
        row.SetNewState(false);
        RemoveNewtification();
        OnRemovedAnyNewtification?.Invoke();
    }

    /// <summary>
    /// One badge stands for the whole list: with three new cards it stays until the third has lost
    /// its mark.
    /// </summary>
    public void RemoveNewtification()
    {
        if (!listOfUpgradesRows.Exists(card => card.IsNew))
            SetNotifications(false, isNewtification: true);
    }

    /// <summary>
    /// The progression badge's state is remembered because CheckBuyable passes it on to its
    /// listeners.
    /// </summary>
    public void SetNotifications(bool state, bool isNewtification)
    {
        (isNewtification ? newtificationSign : notificationSign).SetActive(state);
        if (!isNewtification)
            isShowingNotification = state;
    }

    /// <summary>
    /// Starts the wait only when the two experience figures differ: 30 against 50 starts it, 50
    /// against 50 does nothing.
    /// </summary>
    public void WaitForDraining()
    {
        if (MarketLevelManager.AlreadyGainedXpPerLevel != MarketLevelManager.CurrentXpPerLevel)
            WaitForLevelUp();
    }

    /// <summary>
    /// These handlers stay on while the component is disabled, so the waiting flags keep up with
    /// the game. Each one needs its counterpart in Destroyed, or the static events would go on
    /// calling a destroyed component.
    /// </summary>
    protected override void Wake()
    {
        listOfUpgradesRows = upgradeScreen.GetUpgradeRows();
        ExpansionBuyable.OnAnyExpansionBought += ExpansionBought;
        CameraManager.OnAnySequencedCameraEventStart += SequenceStarted;
        CameraManager.OnSequencedEmptyQueue += SequencesEnded;
        MarketGrid.OnAfterSectorUnlock += SectorUnlocked;
        MarketGridAnimation.OnEndUnlockAnimation += SectorAnimationEnded;
        VcamSimpleCutscene.OnAnyCutsceneStarted += CutsceneStarted;
        VcamSimpleCutscene.OnAnyCutsceneEnded += CutsceneEnded;
        UIUpgradeScreen.OnAnyUpgradeScreenOpened += ScreenOpened;
        UIUpgradeScreen.OnAnyUpgradeScreenClosed += ScreenClosed;
        ExpansionProgressBar.OnMarketLevelUp += LeveledUp;
        MarketLevelManager.OnGainedXp += GainedXp;
        foreach (var card in listOfUpgradesRows)
        {
            card.OnUpgrade += RemoveNewtification;
            card.OnUpgradeRowUnlockedByLevel += ShowNewtification;
            card.OnUpgradeRowUnlocked += ShowNewtification;
            card.OnNewStateChanged += NewStateChanged;
        }
    }

    /// <summary>
    /// Money and tutorial endings matter only while enabled, since they lead to checks that run
    /// from Update or a routine.
    /// </summary>
    protected override void Enable()
    {
        currency.OnUpdateResource += MoneyChanged;
        Tutorial.OnAnyTutorialEnded += TutorialEnded;
    }

    protected override void Start() =>
        this.DoAfterTime(
            delayToCheckOnStart,
            () =>
            {
                CheckNeedProgressionFromUpgrades();
                // Not redundant: the call above returns before its own request when experience is
                // maxed out. Otherwise this one merely sets the timer to zero again.
                RequestBuyableCheck();
            }
        );

    protected override void Update()
    {
        if (!shouldCheckMoney)
            return;

        // Each request puts the timer back to zero, so a burst of changes ends in one check. With
        // an interval of 1, changes at 0 and 0.6 seconds lead to a check just after 1.6.
        checkingMoneyTimer += Clock.Delta;
        if (checkingMoneyTimer <= intervalCheckingMoney)
            return;

        shouldCheckMoney = false;
        StartRoutine(CheckBuyable());
    }

    protected override void Disable()
    {
        currency.OnUpdateResource -= MoneyChanged;
        Tutorial.OnAnyTutorialEnded -= TutorialEnded;
    }

    protected override void Destroyed()
    {
        ExpansionBuyable.OnAnyExpansionBought -= ExpansionBought;
        CameraManager.OnAnySequencedCameraEventStart -= SequenceStarted;
        CameraManager.OnSequencedEmptyQueue -= SequencesEnded;
        MarketGrid.OnAfterSectorUnlock -= SectorUnlocked;
        MarketGridAnimation.OnEndUnlockAnimation -= SectorAnimationEnded;
        VcamSimpleCutscene.OnAnyCutsceneStarted -= CutsceneStarted;
        VcamSimpleCutscene.OnAnyCutsceneEnded -= CutsceneEnded;
        UIUpgradeScreen.OnAnyUpgradeScreenOpened -= ScreenOpened;
        UIUpgradeScreen.OnAnyUpgradeScreenClosed -= ScreenClosed;
        ExpansionProgressBar.OnMarketLevelUp -= LeveledUp;
        MarketLevelManager.OnGainedXp -= GainedXp;
        foreach (var card in listOfUpgradesRows)
        {
            card.OnUpgrade -= RemoveNewtification;
            card.OnUpgradeRowUnlockedByLevel -= ShowNewtification;
            card.OnUpgradeRowUnlocked -= ShowNewtification;
            card.OnNewStateChanged -= NewStateChanged;
        }
    }

    private void ExpansionBought(ExpansionBuyable expansion, int cost) => WaitForLevelUp();

    private void SequenceStarted(CameraEvent cameraEvent) => isWaitingForLevelUpAnimation = true;

    private void SequencesEnded() => isWaitingForLevelUpAnimation = false;

    private void SectorUnlocked(BuyableSectorBehavior sector) => isWaitingForSectorAnimation = true;

    private void SectorAnimationEnded(BuyableSectorBehavior sector) =>
        this.DoAfterTime(delayToCheckProgression, () => isWaitingForSectorAnimation = false);

    private void CutsceneStarted(VcamSimpleCutscene cutscene) => isWaitingForCutsceneAnimation = true;

    private void CutsceneEnded(VcamSimpleCutscene cutscene)
    {
        // This handler also runs while disabled; the flag is then dropped at once instead of
        // through a delayed callback.
        if (IsActiveAndEnabled)
            this.DoAfterTime(delayToCheckProgression, () => isWaitingForCutsceneAnimation = false);
        else
            isWaitingForCutsceneAnimation = false;
    }

    private void ScreenOpened(UIUpgradeScreen screen) => SetButtonShown(false);

    private void ScreenClosed(UIUpgradeScreen screen, bool closedByLvlUp) => SetButtonShown(true);

    private void GainedXp() => hasJustLeveledUp = false;

    private void NewStateChanged(UIUpgradeRow card, bool isNew) => RemoveNewtification();

    private void MoneyChanged(int oldTotal, int newTotal) => RequestBuyableCheck();

    /// <summary>
    /// Starts the check directly, without the resting time that a money change has to wait out.
    /// </summary>
    private void TutorialEnded(Tutorial ended)
    {
        if (isAllowedToCheckIfCanBuyAnyUpgrade)
            StartRoutine(CheckBuyable());
    }

    private void SetButtonShown(bool shown)
    {
        openUIButton.SetActive(shown);
        // Outside the lesson's step the hand is left alone, or closing the screen would bring it
        // up at other times.
        if (upgradePlayerStep.IsActive)
            tutorialHand.SetActive(shown);
    }

    private void LeveledUp(int level, bool onStart)
    {
        if (onStart)
            return;

        // One flag keeps upgrades from counting as the way on, the other makes the routine wait
        // until the camera's queue is empty.
        hasJustLeveledUp = isWaitingForLevelUpAnimation = true;
        // An open screen shows the cards now, so their marks are renewed without waiting for
        // animations.
        if (UIUpgradeScreenState.IsScreenOpened)
            CheckNeedProgressionFromUpgrades();
        else
            WaitForLevelUp();
    }

    private void WaitForLevelUp()
    {
        if (IsActiveAndEnabled)
            StartRoutine(CheckProgressionAfterAnimations());
    }

    /// <summary>
    /// The badge goes first, so it is not seen during the animations. The fixed wait gives them
    /// time to start and raise their flags; only then is it worth testing that all three are down.
    /// With the defaults that is 3 seconds, then a wait with a timeout of 10.
    /// </summary>
    private IEnumerator<Wait> CheckProgressionAfterAnimations()
    {
        SetNotifications(false, isNewtification: false);
        yield return Wait.Seconds(delayToCheckProgression);
        yield return Wait.For(
            GenericRoutines.CallbackOnCondition(
                () => !isWaitingForCutsceneAnimation && !isWaitingForLevelUpAnimation && !isWaitingForSectorAnimation,
                timeoutWaitingCameraAnimations,
                CheckNeedProgressionFromUpgrades
            )
        );
    }

    /// <summary>
    /// Only notes that a check is due, and restarts the interval on each call. Nothing is noted
    /// before the tutorial is done.
    /// </summary>
    private void RequestBuyableCheck()
    {
        if (isAllowedToCheckIfCanBuyAnyUpgrade)
            (shouldCheckMoney, checkingMoneyTimer) = (true, 0);
    }

    /// <summary>
    /// Looks at one card a frame to spread the cost, so 12 cards take 12 frames and the result may
    /// mix slightly different moments.
    /// </summary>
    private IEnumerator<Wait> CheckBuyable()
    {
        List<UIUpgradeRow> buyable = [];
        foreach (var card in listOfUpgradesRows)
        {
            // A card can be destroyed between two frames of this routine.
            if (card.IsAlive() && card.CanBeBought)
                buyable.Add(card);

            yield return Wait.EndOfFrame;
        }

        // Sent after each full pass, even if nothing changed; the two events below mark a change
        // only.
        OnCheckIfCanBuyUpgrades?.Invoke(buyable, isShowingNotification);
        if (hasAvailableUpgrade == buyable.Count > 0)
            yield break;

        (hasAvailableUpgrade ? OnNoBuyableUpgrades : OnFoundBuyableUpgrade)?.Invoke();
        // Stored last because the choice above reads the old value: true before and no card now
        // raises OnNoBuyableUpgrades.
        hasAvailableUpgrade = buyable.Count > 0;
    }
}

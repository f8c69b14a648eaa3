/*
 * Listens for greetings, finished markets, level-ups, opened sectors and player upgrades, and
 * turns each into a request for the same shot. Request lets one through at a time and hands the
 * camera manager a callback; when the shot shows, Celebrate raises the static event that matches
 * the success. The flags link these steps, so a request that is refused is dropped and not kept
 * for later.
 */
namespace Qelvane.Kestomart.Cameras;

/// <summary>Queues Tovra's celebration shot after her successes, and says which celebration it is.</summary>
public sealed class PlayerCameraViewChanger : Component
{
    public const string HasBeenOnMarketKey = "Qelvane.TovraAnimations.HasBeenOnMarket";

    /// <summary>The upgrade whose level is the current market.</summary>
    public required Upgrade marketUpgrade;

    /// <summary>The step at whose start Tovra greets.</summary>
    public Step? showTovraHappyStep;

    /// <summary>Seconds after a shot shows in which further requests are refused.</summary>
    public float waitTimeForNextAnimation = 0.5f;

    /// <summary>Seconds after a level-up in which level-ups and sectors ask for no shot.</summary>
    public float waitTimeForLeveling = 5;

    public GameEvent? onFirstTimeOfficePropsUnlocked;

    /// <summary>What the shot films.</summary>
    public required Transform target;

    /// <summary>The celebration shot.</summary>
    public required SequencedCameraEvent cameraEvent;

    public static event Action? OnAfterIntroOrStep;
    public static event Action? OnAfterMarketComplete;
    public static event Action? OnAfterLevelUpAndSector;
    public static event Action? OnAfterUpgrade;

    /// <summary>
    /// Set when the office is first unlocked and cleared by the next celebration. Until then it
    /// lets requests past the usual refusal.
    /// </summary>
    private bool isFirstTimeOfficeUnlock;
    private bool hasRequestedAnimation;
    private bool isLevelingUp;

    /// <summary>
    /// Each market has its own entry, made by adding the level to the key: level 2 is stored under
    /// the key followed by 2.
    /// </summary>
    public static bool HasBeenOnMarket(int marketLevel) => SaveService.Instance.GetInt(HasBeenOnMarketKey + marketLevel, 0) == 1;

    public static void SetHasBeenOnMarket(int marketLevel) => SaveService.Instance.SetInt(HasBeenOnMarketKey + marketLevel, 1);

    protected override void Wake()
    {
        showTovraHappyStep?.OnStart += Greet;
        IntroVcam.OnIntroEnded += IntroEnded;
        UIMarketComplete.OnHideComplete += MarketCompleted;
        ExpansionProgressBar.OnMarketLevelUpAnimationDelayed += LeveledUp;
        UIExpansionPopup.OnAnyHide += SectorOpened;
        UIUpgradeRow.OnAnyUpgrade += Upgraded;
        OfficeCameraViewChanger.OnFirstTimeUnlocked += OfficeUnlocked;
    }

    /// <summary>
    /// The static events outlive this component, so each subscription made in Wake needs its
    /// counterpart here.
    /// </summary>
    protected override void Destroyed()
    {
        showTovraHappyStep?.OnStart -= Greet;
        IntroVcam.OnIntroEnded -= IntroEnded;
        UIMarketComplete.OnHideComplete -= MarketCompleted;
        ExpansionProgressBar.OnMarketLevelUpAnimationDelayed -= LeveledUp;
        UIExpansionPopup.OnAnyHide -= SectorOpened;
        UIUpgradeRow.OnAnyUpgrade -= Upgraded;
        OfficeCameraViewChanger.OnFirstTimeUnlocked -= OfficeUnlocked;
    }

    private void Greet() =>
        Request(() =>
        {
            // The visit is saved when the shot shows and not when it is requested, so a greeting
            // that never got its shot can still come later.
            SetHasBeenOnMarket(marketUpgrade.Level);
            OnAfterIntroOrStep?.Invoke();
        });

    private void IntroEnded()
    {
        // At level 0 the end of the intro brings no greeting; there it is left to the step.
        if (PlayerManager.MarketUpgrade is { Level: >= 1 } && !HasBeenOnMarket(marketUpgrade.Level))
            Greet();
    }

    private void MarketCompleted(UIMarketComplete overlay) => Request(() => OnAfterMarketComplete?.Invoke());

    private void LeveledUp(int level, bool onStart)
    {
        if (onStart || MarketLevelManager.IsMaxedOutXp || isLevelingUp)
            return;

        // A level-up and a sector raise the same event, so this keeps them from asking twice. With
        // the default of 5, a sector popup that hides 3 seconds after a level-up asks for nothing,
        // while one that hides after 6 seconds makes a request.
        isLevelingUp = true;
        this.DoAfterTime(waitTimeForLeveling, () => isLevelingUp = false);
        Request(() => OnAfterLevelUpAndSector?.Invoke());
    }

    private void SectorOpened(UIExpansionPopup popup)
    {
        if (!isLevelingUp)
            Request(() => OnAfterLevelUpAndSector?.Invoke());
    }

    private void Upgraded(UIUpgradeRow row)
    {
        if (row.upgradeInThisRow is { upgradeType: MarketUpgrade.UpgradeTypes.Player })
            Request(() => OnAfterUpgrade?.Invoke());
    }

    private void OfficeUnlocked() => isFirstTimeOfficeUnlock = true;

    private void Request(Action celebrate)
    {
        if (hasRequestedAnimation && !isFirstTimeOfficeUnlock)
            return;

        hasRequestedAnimation = true;
        // The callback runs as the shot starts and not two thirds into it, so the celebration has
        // the whole shot to play.
        CameraManager.AddAnimation(target, cameraEvent, () => Celebrate(celebrate), callOnShowBefore: true);
    }

    private void Celebrate(Action celebrate)
    {
        if (isFirstTimeOfficeUnlock)
            onFirstTimeOfficePropsUnlocked?.Raise();

        isFirstTimeOfficeUnlock = false;
        celebrate();
        // Requests stay refused from the moment one is accepted until this delay after its shot
        // shows, however long the shot waited in the queue.
        if (hasRequestedAnimation)
            this.DoAfterTime(waitTimeForNextAnimation, () => hasRequestedAnimation = false);
    }
}

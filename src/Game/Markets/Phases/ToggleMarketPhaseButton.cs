/*
 * Turns steps on a floor trigger into phase changes asked of MarketPhaseManager. In manual mode
 * SteppedOn flips the button through PressToggleButton, at once or after the countdown in Update.
 * In automatic mode shelf, expansion and phase events also lead to CheckButtonStatus, which works
 * out the state afresh and hands over to PressButton or DepressButton. Both modes share
 * isButtonPressed; the two static events report its changes without saying which button was meant.
 */
namespace Qelvane.Kestomart;

/// <summary>A floor button that changes the market's phase when stepped on, or follows the shelves by itself.</summary>
public sealed class ToggleMarketPhaseButton : Component, IFill
{
    /// <summary>The button cannot be pressed while the market is open.</summary>
    public bool onlyChangesClosedToOpen = true;

    public bool useDelay;

    /// <summary>Seconds from stepping on the button until it acts.</summary>
    public float triggerDelay = 0.5f;

    /// <summary>Every activation flips the phase. Otherwise the button opens the market whenever a shelf has room.</summary>
    public bool useManualToggle;

    /// <summary>While this step's tutorial runs, the button shows and works during this step only.</summary>
    public required Step showButtonAtStep;

    public required SceneObject visual;
    public required TriggerEventSender trigger;

    public static event Action? OnButtonPressed;
    public static event Action? OnButtonDepressed;

    private bool isButtonPressed;
    /// <summary>
    /// Stays set until the countdown ends: stepping off does not cancel it, and a second step does
    /// not restart it.
    /// </summary>
    private bool canStartCounting;
    private float delayCounter;

    /// <summary>
    /// With a delay, this is the elapsed share: 0.25 of 0.5 seconds gives 0.5. A delay of 0 gives
    /// 0, which avoids dividing by zero.
    /// </summary>
    public float NormalizedFill =>
        !useDelay ? trigger.NormalizedFill
        : triggerDelay > 0 ? delayCounter / triggerDelay
        : 0;

    public static TimerAndPhasesParameters TimerAndPhasesParameters => MarketPhaseManager.TimerPhaseParams;

    private Tutorial Tutorial => showButtonAtStep.tutorial;

    private bool IsBlocked => onlyChangesClosedToOpen && MarketPhaseManager.IsInPhase(EMarketPhase.Open);

    public void PressButton(bool shouldChangePhase)
    {
        if (isButtonPressed || IsBlocked)
            return;

        if (shouldChangePhase)
            MarketPhaseManager.ChangePhaseNow();

        isButtonPressed = true;
        OnButtonPressed?.Invoke();
    }

    /// <summary>
    /// Unlike PressButton, this also releases a pressed button, and can ask for a phase change
    /// either way. Until the tutorial is done it works only during showButtonAtStep.
    /// </summary>
    public void PressToggleButton(bool shouldChangePhase)
    {
        if (!(Tutorial.IsDone || showButtonAtStep.IsActive) || IsBlocked)
            return;

        isButtonPressed = !isButtonPressed;
        if (shouldChangePhase)
            MarketPhaseManager.ChangePhaseNow();

        (isButtonPressed ? OnButtonPressed : OnButtonDepressed)?.Invoke();
    }

    /// <summary>
    /// Fill at or above the opening threshold keeps the button down, so it comes up only once stock
    /// falls below that.
    /// </summary>
    public void DepressButton()
    {
        if (
            !isButtonPressed
            || ShelvesManager.PercentageFillOfMarket >= TimerAndPhasesParameters.allowOpenMarketAtShelvesFullPercent
        )
            return;

        isButtonPressed = false;
        OnButtonDepressed?.Invoke();
    }

    public void CheckButtonStatus()
    {
        if (useManualToggle)
            return;

        // A closed market with one shelf short of full gives false, so PressButton asks for the
        // phase change. In another phase, or with full shelves, it gives true, and DepressButton
        // decides by the fill whether to release.
        isButtonPressed = !MarketPhaseManager.IsInPhase(EMarketPhase.Closed) || ShelvesManager.AreAllShelvesFull;
        if (isButtonPressed)
            DepressButton();
        else
            PressButton(shouldChangePhase: true);
    }

    public void ShowButton() => visual.SetActive(true);

    public void HideButton() => visual.SetActive(false);

    protected override void Wake()
    {
        trigger.OnEnter += SteppedOn;
        if (!useManualToggle)
        {
            MarketPhaseManager.OnMarketPhaseChanged += TryDepressButton;
            Shelf.OnAnyShelfFilled += OnShelfFilled;
            BuyableSectorBehavior.OnAfterBuySector += OnExpansionBought;
        }

        if (!Tutorial.IsDone)
        {
            Tutorial.OnTutorialStarted += HideButton;
            Tutorial.OnTutorialStepChanged += ToggleButton;
        }
    }

    protected override void Start()
    {
        if (Tutorial.IsDone && TimerAndPhasesParameters.startingMarketPhase == EMarketPhase.Open)
            PressButton(shouldChangePhase: false);

        CheckButtonStatus();
    }

    protected override void Update()
    {
        if (!useDelay || !canStartCounting)
            return;

        // With frames of 0.2 seconds and a delay of 0.5, the count runs 0.2, 0.4, 0.6 and the
        // third frame acts. The surplus is dropped.
        delayCounter += Clock.Delta;
        if (delayCounter < triggerDelay)
            return;

        PressToggleButton(shouldChangePhase: true);
        delayCounter = 0;
        canStartCounting = false;
    }

    protected override void Destroyed()
    {
        // Removing a handler that was never added does nothing, so Wake's conditions need not be
        // repeated, and the tutorial may have finished since.
        trigger.OnEnter -= SteppedOn;
        MarketPhaseManager.OnMarketPhaseChanged -= TryDepressButton;
        Shelf.OnAnyShelfFilled -= OnShelfFilled;
        BuyableSectorBehavior.OnAfterBuySector -= OnExpansionBought;
        Tutorial.OnTutorialStarted -= HideButton;
        Tutorial.OnTutorialStepChanged -= ToggleButton;
    }

    private void SteppedOn(Collider visitor)
    {
        canStartCounting = useDelay;
        if (!useManualToggle)
            PressButton(shouldChangePhase: false);
        else if (!useDelay)
            PressToggleButton(shouldChangePhase: true);
    }

    private void ToggleButton(Step? step) => visual.SetActive(showButtonAtStep.IsActive);

    private void TryDepressButton(EMarketPhase phase) => CheckButtonStatus();

    private void OnShelfFilled(Shelf shelf) => CheckButtonStatus();

    private void OnExpansionBought(BuyableSectorBehavior sector) => CheckButtonStatus();
}

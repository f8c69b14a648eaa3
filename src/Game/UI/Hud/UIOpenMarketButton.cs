/*
 * Shows the button by asking CanShowOpenMarketButton again when the market's phase, a shelf's fill
 * or an expansion changes, and follows the tutorial's steps until the tutorial ends or is skipped.
 * SetShown passes the answer to Show or Hide, which keep isButtonVisible, the click state and the
 * pointing hand in step. A press changes the phase and hides the button. OnShowButton and
 * OnHideButton are static, so other interface can follow the button without a reference to it.
 */
namespace Qelvane.Kestomart.UI;

/// <summary>The HUD button that opens the market, offered while it is closed and the shelves are full enough.</summary>
public sealed class UIOpenMarketButton : ShowHideChildren
{
    /// <summary>The button.</summary>
    public required Button openMarketButton;

    /// <summary>The step in which the button first shows. Until its tutorial is done, it shows in no other.</summary>
    public required Step showButtonAtTutorialTutorialStep;

    public TweenAnimation? openAnimation;
    public TweenAnimation? closeAnimation;

    /// <summary>The hand that points at the button.</summary>
    public SceneObject? tapButtonHand;

    public float showHandAfterXSeconds = 5;

    public static event Action? OnButtonPressed;

    public static event Action? OnShowButton;

    public static event Action? OnHideButton;

    private bool isButtonVisible;
    /// <summary>
    /// Holds the button back from HideButton until ShowButton, whatever the other conditions say,
    /// as during the new-sector tutorial.
    /// </summary>
    private bool shouldHideButton;
    private Routine? handRoutine;

    /// <summary>
    /// Before the tutorial is done, the button's own step must be active. A fill exactly at the
    /// threshold is enough.
    /// </summary>
    public bool CanShowOpenMarketButton =>
        MarketPhaseManager.IsInPhase(EMarketPhase.Closed)
        && (Tutorial.IsDone || showButtonAtTutorialTutorialStep.IsActive)
        && ShelvesManager.PercentageFillOfMarket
            >= SceneParameters.GetSceneParameters.timerAndPhasesParameters.allowOpenMarketAtShelvesFullPercent
        && !shouldHideButton;

    private Tutorial Tutorial => showButtonAtTutorialTutorialStep.tutorial;

    public void CheckButtonStatus() => SetShown(CanShowOpenMarketButton);

    public void HideButton()
    {
        shouldHideButton = true;
        CheckButtonStatus();
    }

    public void ShowButton()
    {
        shouldHideButton = false;
        CheckButtonStatus();
    }

    public void PressButton()
    {
        // Drops a click that arrives after the button was told to hide, which would change the
        // phase a second time.
        if (!isButtonVisible)
            return;

        MarketPhaseManager.ChangePhaseNow();
        OnButtonPressed?.Invoke();
        Hide();
    }

    /// <summary>
    /// Goes by the step alone, without the phase or the shelves; the next CheckButtonStatus applies
    /// the full test again.
    /// </summary>
    public void TutorialShowButton(Step? step) => SetShown(step == showButtonAtTutorialTutorialStep);

    public void HandleEndOfTutorial()
    {
        // Unsubscribes first, so later tutorial events no longer move a button that now depends on
        // the market.
        LeaveTutorial();
        CheckButtonStatus();
    }

    public override void Show()
    {
        // SetShown calls this again on each check that passes, so the animation plays just on the
        // change from hidden to visible.
        if (!isButtonVisible)
            openAnimation?.Play();

        openMarketButton.Interactable = isButtonVisible = true;
        if (Tutorial.IsDone)
        {
            // A repeated call cancels the running countdown and starts a new one: with 5 seconds,
            // a check at second 3 moves the hand to second 8.
            StopRoutine(handRoutine);
            handRoutine = this.DoAfterTime(showHandAfterXSeconds, () => tapButtonHand?.SetActive(true));
        }

        base.Show();
        OnShowButton?.Invoke();
    }

    public override void Hide()
    {
        if (isButtonVisible)
            closeAnimation?.Play();

        openMarketButton.Interactable = isButtonVisible = false;
        tapButtonHand?.SetActive(false);
        StopRoutine(handRoutine);
        // Read before base.Hide, so that the state from before this call decides whether listeners
        // hear of it.
        if (IsShown)
            OnHideButton?.Invoke();

        base.Hide();
    }

    protected override void Wake()
    {
        openMarketButton.OnClick.Add(PressButton);
        MarketPhaseManager.OnMarketPhaseChanged += CheckButtonStatus;
        Shelf.OnShelfFillChanged += CheckButtonStatus;
        ExpansionBuyable.OnBeforeAnyExpansion += CheckButtonStatus;
        BuyNewSectorStepBehaviour.OnStartNewSectorTutorial += HideButton;
        BuyNewSectorStepBehaviour.OnEndedNewSectorTutorial += ShowButton;
        Tutorial.OnTutorialSkipped += HandleEndOfTutorial;
        Tutorial.OnTutorialEnded += HandleEndOfTutorial;
        Tutorial.OnTutorialStarted += Hide;
        Tutorial.OnTutorialStepChanged += TutorialShowButton;
        HideInstant();
    }

    protected override void Start() => CheckButtonStatus();

    protected override void Destroyed()
    {
        openMarketButton.OnClick.Remove(PressButton);
        MarketPhaseManager.OnMarketPhaseChanged -= CheckButtonStatus;
        Shelf.OnShelfFillChanged -= CheckButtonStatus;
        ExpansionBuyable.OnBeforeAnyExpansion -= CheckButtonStatus;
        BuyNewSectorStepBehaviour.OnStartNewSectorTutorial -= HideButton;
        BuyNewSectorStepBehaviour.OnEndedNewSectorTutorial -= ShowButton;
        LeaveTutorial();
    }

    /// <summary>
    /// This overload and the two below fit the events' signatures and drop the arguments, since the
    /// full test reads the current state itself.
    /// </summary>
    private void CheckButtonStatus(EMarketPhase phase) => CheckButtonStatus();

    private void CheckButtonStatus(Shelf shelf, int newAmount, int oldAmount) => CheckButtonStatus();

    private void CheckButtonStatus(ExpansionBuyable expansion) => CheckButtonStatus();

    private void SetShown(bool shown)
    {
        // Every unit that leaves a shelf comes through here, so a button that is already going is left alone.
        if (shown)
            Show();
        else if (isButtonVisible)
            Hide();
    }

    private void LeaveTutorial()
    {
        Tutorial.OnTutorialSkipped -= HandleEndOfTutorial;
        Tutorial.OnTutorialEnded -= HandleEndOfTutorial;
        Tutorial.OnTutorialStarted -= Hide;
        Tutorial.OnTutorialStepChanged -= TutorialShowButton;
    }
}

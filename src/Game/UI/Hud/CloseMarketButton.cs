/*
 * Shows the desk's indicator when the parent reports an arrival or the close-market tutorial asks
 * for it. A press on a button in the indicator is announced, waits out the delay and then changes
 * the market phase. OpenCloseMarketUIButton reports phase changes back, and HideIfPlayerIsFar then
 * removes a control that nobody stands at.
 */
namespace Qelvane.Kestomart;

/// <summary>Offers the open or close control while the player stands at the concierge desk above it.</summary>
public sealed class CloseMarketButton : RequiresParent<ConciergeBehaviour>
{
    /// <summary>Game seconds from the press to the change of phase.</summary>
    public float delayToChangePhase = 1;

    public static event Action? OnButtonPressed;

    private SpawnIndicatorInCanvas? indicatorSpawn;
    private OpenCloseMarketUIButton? openCloseButton;
    private List<Button> indicatorButtons = [];
    private Routine? delayRoutine;

    public void Show() => indicatorSpawn?.ShouldBeVisible = true;

    public void Hide()
    {
        // While the closing step runs, leaving the desk does not take the control away.
        if (openCloseButton is { IsStepActive: true })
            return;

        indicatorSpawn?.ShouldBeVisible = false;
        openCloseButton?.ActiveButton.Interactable = true;
    }

    public void HideIfPlayerIsFar()
    {
        // A missing parent counts as far away, just as an empty trigger does.
        if (ParentComponent is not { trigger.ObjectsInsideTrigger: > 0 })
            Hide();
    }

    public void ButtonPressed()
    {
        // A second press during the delay is dropped, even if Hide has made the button
        // interactable again meanwhile.
        if (delayRoutine is { IsRunning: true })
            return;

        OnButtonPressed?.Invoke();
        delayRoutine = StartRoutine(ChangePhaseAfterDelay());
    }

    protected override void Start()
    {
        indicatorSpawn = Get<SpawnIndicatorInCanvas>();
        if (indicatorSpawn is null)
            return;

        ParentComponent?.OnEnter += Show;
        ParentComponent?.OnExit += Hide;
        // Returning here leaves openCloseButton null and the button list empty, which Destroyed
        // copes with.
        if (indicatorSpawn.Indicator is not { } indicator)
            return;

        openCloseButton = indicator.GetInChildren<OpenCloseMarketUIButton>(includeInactive: true);
        openCloseButton?.OnCloseMarketTutorial += Show;
        openCloseButton?.OnButtonPressed += HideIfPlayerIsFar;
        indicatorButtons = indicator.GetAllInChildren<Button>(includeInactive: true);
        foreach (var button in indicatorButtons)
            button.OnClick.Add(ButtonPressed);
    }

    protected override void Destroyed()
    {
        ParentComponent?.OnEnter -= Show;
        ParentComponent?.OnExit -= Hide;
        openCloseButton?.OnCloseMarketTutorial -= Show;
        openCloseButton?.OnButtonPressed -= HideIfPlayerIsFar;
        foreach (var button in indicatorButtons)
            button.OnClick.Remove(ButtonPressed);
    }

    private IEnumerator<Wait> ChangePhaseAfterDelay()
    {
        openCloseButton?.ActiveButton.Interactable = false;
        yield return Wait.Seconds(delayToChangePhase);
        MarketPhaseManager.ChangePhaseNow();
        // ActiveButton follows the phase, so this can be the other button: once the market has
        // left the open phase it is openButton, the one now on offer.
        openCloseButton?.ActiveButton.Interactable = true;
    }
}

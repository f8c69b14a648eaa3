namespace Qelvane.Kestomart;

/// <summary>The concierge desk's control: a close button while the market is open, else an open button.</summary>
public sealed class OpenCloseMarketUIButton : Component
{
    /// <summary>Opens the market.</summary>
    public required Button openButton;

    /// <summary>Closes the market.</summary>
    public required Button closeButton;

    /// <summary>The lesson's step of closing the market.</summary>
    public required Step closeMarketStep;

    public float delayShowButtonTutorial;

    /// <summary>The close-market tutorial wants the control shown.</summary>
    public event Action? OnCloseMarketTutorial;

    /// <summary>Raised after every change of phase.</summary>
    public event Action? OnButtonPressed;

    public bool IsStepActive => closeMarketStep.IsActive;

    public Button ActiveButton => IsMarketOpen ? closeButton : openButton;

    private static bool IsMarketOpen => MarketPhaseManager.IsInPhase(EMarketPhase.Open);

    public void ToggleButton(EMarketPhase phase)
    {
        if (IsStepActive)
            closeMarketStep.Next();

        Offer(close: phase == EMarketPhase.Open);
        OnButtonPressed?.Invoke();
    }

    public void ShowCloseButtonDelayed()
    {
        if (!IsStepActive)
            return;

        // The control is usually inactive at this point, and so cannot host the wait itself.
        if (delayShowButtonTutorial > 0)
            Canvas.RootOf(Transform).DoAfterTime(delayShowButtonTutorial, ShowCloseButton);
        else
            ShowCloseButton();
    }

    public void ShowCloseButton()
    {
        if (!IsStepActive)
            return;

        OnCloseMarketTutorial?.Invoke();
        Offer(close: true);
    }

    protected override void Wake()
    {
        MarketPhaseManager.OnMarketPhaseChanged += ToggleButton;
        FocusVcamBehavior.OnEndedFocus += ShowCloseButtonDelayed;
    }

    protected override void Start() => Offer(close: IsMarketOpen);

    protected override void Destroyed()
    {
        MarketPhaseManager.OnMarketPhaseChanged -= ToggleButton;
        FocusVcamBehavior.OnEndedFocus -= ShowCloseButtonDelayed;
    }

    private void Offer(bool close)
    {
        closeButton.Owner.SetActive(close);
        openButton.Owner.SetActive(!close);
    }
}

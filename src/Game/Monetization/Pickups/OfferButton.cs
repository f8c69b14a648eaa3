namespace Qelvane.Kestomart.Consumables;

/// <summary>The button over an offer in the world. It takes a ticket if there is one, and plays the video otherwise.</summary>
public abstract class OfferButton<TOffer> : RequiresParent<TOffer>
    where TOffer : Component
{
    /// <summary>Seconds for which the button is disabled after it asked for a video.</summary>
    public float maxDisabledButtonSeconds = 1;

    /// <summary>Makes the button. Taken from the same object when not set.</summary>
    public SpawnIndicatorInCanvas? indicatorSpawn;

    private Button? indicatorButton;
    private Routine? rvDisabledRoutine;

    protected abstract RewardVideoAd? Placement { get; }

    public virtual void Show()
    {
        indicatorSpawn?.ShouldBeVisible = true;
        Placement?.OnEnd -= Hide;
        Placement?.OnEnd += Hide;
    }

    public virtual void Hide()
    {
        indicatorSpawn?.ShouldBeVisible = false;
        Placement?.OnEnd -= Hide;
        StopRoutine(rvDisabledRoutine);
        indicatorButton?.Interactable = true;
    }

    public void AdButtonPressed()
    {
        // The button of an offer that is already taken lingers until its indicator next moves.
        if (Placement is not { } video || indicatorSpawn is not { ShouldBeVisible: true })
            return;

        if (TryUseFreeOffer() || TicketsManager.TrySpendTicket(video.Name, 1))
        {
            GrantWithoutVideo();
            Hide();
            return;
        }

        rvDisabledRoutine = StartRoutine(DisableBriefly());
        video.Accept();
        video.Call();
    }

    protected override void Wake()
    {
        indicatorSpawn ??= Get<SpawnIndicatorInCanvas>();
        indicatorSpawn?.OnIndicatorCreated += FindParts;
        FindParts();
    }

    protected override void Destroyed()
    {
        Placement?.OnEnd -= Hide;
        indicatorSpawn?.OnIndicatorCreated -= FindParts;
    }

    protected T? FindInIndicator<T>()
        where T : class => indicatorSpawn?.Indicator?.GetInChildren<T>(includeInactive: true);

    protected virtual bool TryUseFreeOffer() => false;

    protected abstract void GrantWithoutVideo();

    private void FindParts()
    {
        indicatorButton = FindInIndicator<Button>();
        indicatorButton?.OnClick.Add(AdButtonPressed);
    }

    private IEnumerator<Wait> DisableBriefly()
    {
        indicatorButton?.Interactable = false;
        yield return Wait.Seconds(maxDisabledButtonSeconds);
        indicatorButton?.Interactable = true;
    }
}

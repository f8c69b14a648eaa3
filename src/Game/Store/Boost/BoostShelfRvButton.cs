namespace Qelvane.Kestomart.Shelves;

/// <summary>Shows the boost button while the player is at the shelf. The game's first boost needs no video.</summary>
/// <remarks>Needs a <see cref="SpawnIndicatorInCanvas"/> on its object.</remarks>
public sealed class BoostShelfRvButton : RequiresParent<ShelfBoost>
{
    /// <summary>The video that pays for the boost.</summary>
    public required RewardVideoAd rewardVideoAd;

    public static event Action? OnBoostShelfButtonPressed;

    private SpawnIndicatorInCanvas? indicatorSpawn;
    private BoostShelfButton? indicatorButton;

    private static bool NeedsVideo => ShelfBoost.UseFreeFirstBoost == 1;

    public void Show()
    {
        FindButton();
        indicatorSpawn?.shouldBeVisible = true;
        rewardVideoAd.Offer();
        indicatorButton?.SetActiveWatchAd(NeedsVideo);
    }

    public void Hide()
    {
        rewardVideoAd.OnEnd -= Hide;
        indicatorSpawn?.shouldBeVisible = false;
    }

    public void BoostButtonPressed()
    {
        if (NeedsVideo)
        {
            rewardVideoAd.OnEnd -= Hide;
            rewardVideoAd.OnEnd += Hide;
            rewardVideoAd.Accept();
            rewardVideoAd.TryCall();
        }
        else
        {
            ShelfBoost.UseFreeFirstBoost = 1;
            ParentComponent?.ActivateBoostEffect();
            Hide();
        }

        OnBoostShelfButtonPressed?.Invoke();
    }

    protected override void Start()
    {
        ParentComponent?.OnPlayerNearBoostShelf += Show;
        ParentComponent?.OnPlayerLeftBoostShelf += Hide;
        indicatorSpawn = Get<SpawnIndicatorInCanvas>();
        FindButton();
    }

    protected override void Destroyed()
    {
        ParentComponent?.OnPlayerNearBoostShelf -= Show;
        ParentComponent?.OnPlayerLeftBoostShelf -= Hide;
        rewardVideoAd.OnEnd -= Hide;
        indicatorButton?.Button.OnClick.Remove(BoostButtonPressed);
    }

    // The indicator may be spawned after this component has started.
    private void FindButton()
    {
        if (indicatorButton != null)
            return;

        indicatorButton = indicatorSpawn?.Indicator?.GetInChildren<BoostShelfButton>(includeInactive: true);
        indicatorButton?.Button.OnClick.Add(BoostButtonPressed);
    }
}

namespace Qelvane.Monetizations;

/// <summary>Draws the simulated ad network's ads: a card that counts down and can be skipped, and a banner.</summary>
public sealed class PlaceholderAdCard : Component
{
    /// <summary>The full-screen card.</summary>
    public required SceneObject card;

    /// <summary>Shows the seconds left.</summary>
    public required Label countdown;

    /// <summary>Fills as the ad runs.</summary>
    public required Image progress;

    /// <summary>Shown on the card only for a video that earns a reward.</summary>
    public required SceneObject rewardNote;

    /// <summary>Skips the ad.</summary>
    public required Button skipButton;

    /// <summary>The banner.</summary>
    public required SceneObject banner;

    private int shownSeconds;

    private static LocalAdNetwork Network => Services.Local.Ads;

    protected override void Wake() => skipButton.OnClick.Add(Network.Skip);

    protected override void Update()
    {
        banner.SetActive(Network.Banner != null);
        card.SetActive(Network.Showing != null);
        if (Network.Showing is not { } ad)
            return;

        rewardNote.SetActive(ad.Format == AdFormat.Rewarded);
        progress.FillAmount = 1 - Network.SecondsLeft / LocalAdNetwork.Duration;
        var seconds = Math.Max(Maths.CeilToInt(Network.SecondsLeft), 1);
        if (seconds != shownSeconds)
            countdown.Text = $"{shownSeconds = seconds}";
    }
}

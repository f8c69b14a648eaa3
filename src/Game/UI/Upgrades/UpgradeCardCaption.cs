namespace Qelvane.Kestomart.UI;

/// <summary>Names the upgrade that the card on its object is showing, with its level, and covers it once it is maxed.</summary>
public sealed class UpgradeCardCaption : RequiresComponent<UIUpgradeRow>
{
    /// <summary>The tickets, which can pay for the video.</summary>
    public required Resource tickets;

    /// <summary>The upgrade's name.</summary>
    public required Label title;

    /// <summary>The upgrade's level.</summary>
    public required LocalizeDynamicText level;

    /// <summary>Shown only while there is a next level.</summary>
    public List<SceneObject> nextLevelOnly = [];

    protected override void Wake() => RequiredComponent.OnUpgradeInThisRowUpdated += Describe;

    protected override void Enable() => Describe(RequiredComponent);

    /// <summary>Shows the free button only while a press on it can give something.</summary>
    protected override void LateUpdate()
    {
        var card = RequiredComponent;
        var canBePaid = card.UpgradeInThisRow?.RewardVideoAd is { } video && (video.IsTimerFinished || tickets.CurrentValue > 0);
        card.freeUpgradeButton?.Owner.SetActive(canBePaid && card.freeUpgradeButton.Interactable);
    }

    private void Describe(UIUpgradeRow card)
    {
        if (card.UpgradeInThisRow is not { Upgrade: { } upgrade } offer)
            return;

        title.Localized = offer.title;
        level.LocalizeText($"{Math.Max(upgrade.Level, 0) + 1}");
        card.maxCardOverlay.SetActive(upgrade.IsMaxedOut);
        foreach (var part in nextLevelOnly)
            part.SetActive(upgrade is { IsUnlocked: true, IsMaxedOut: false });

        // The lock covers the buttons from the pointer, but not from the keyboard.
        Get<UiGroup>()?.Interactable = upgrade.IsUnlocked && card.CanUnlockByLevel;
    }
}

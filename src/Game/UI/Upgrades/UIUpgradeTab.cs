namespace Qelvane.Kestomart.UI;

public delegate void UpgradeTabEvent(UIUpgradeTab upgradeTab);

/// <summary>A tab of the upgrade screen. It appears once the first upgrade of one of its rows is unlocked.</summary>
public sealed class UIUpgradeTab : Component
{
    /// <summary>The tab's page stays shown when another tab is picked.</summary>
    public bool tabAlwaysActive;

    /// <summary>The tab's name.</summary>
    public LocalString tabName = LocalString.Empty;

    /// <summary>Opens the tab.</summary>
    public required Button openTabButton;

    /// <summary>The tab's page.</summary>
    public required SceneObject tabParent;

    /// <summary>The badge for new upgrades.</summary>
    public required SceneObject newtification;

    /// <summary>The badge for upgrades that are needed to progress.</summary>
    public required SceneObject notification;

    public Animator? notificationAnimator;

    /// <summary>The upgrade whose level is the current market.</summary>
    public required Upgrade marketsUpgrade;

    /// <summary>The tab's rows in each market.</summary>
    public required SetOfUpgradesRowListAttribute rowsList;

    /// <summary>The tab's icon.</summary>
    public required Graphic icon;

    /// <summary>The icon's opacity, 0 to 1, on the open tab.</summary>
    public float activeIconAlpha = 1;

    /// <summary>The icon's opacity, 0 to 1, on the other tabs.</summary>
    public float deactiveIconAlpha = 0.5f;

    public static event UpgradeTabEvent? OnTabButtonPressed;

    /// <summary>The rows of the market that the scene was loaded in.</summary>
    public SetOfUpgradesWithRow? UpgradesInTabRows => field ??= rowsList.GetValue(marketsUpgrade.Level);

    public bool IsTabActive
    {
        get;
        set
        {
            field = value || tabAlwaysActive;
            tabParent.SetActive(field);
        }
    }

    public LocalString TabName => tabName;

    public Button OpenTabButton => openTabButton;

    public SceneObject TabParent => tabParent;

    public void CheckIfTabShouldBeActive() =>
        IsTabActive = UpgradesInTabRows?.rows.Exists(row => row.upgradeList[0].Upgrade is { IsUnlocked: true }) ?? false;

    public void SetIconAlpha(bool isTabActive) => icon.Alpha = isTabActive ? activeIconAlpha : deactiveIconAlpha;

    public void SetNotification(bool state)
    {
        notification.SetActive(state);
        if (state)
            notificationAnimator.SafeSetParameter(AnimatorHashes.TabAttentionHash);
    }

    public void SetNewtification(bool state) => newtification.SetActive(state);

    public void TriggerShine() => openTabButton.Get<Animator>().SafeSetParameter(AnimatorHashes.AttentionHash);

    public void TabButtonPressed() => OnTabButtonPressed?.Invoke(this);

    protected override void Wake() => openTabButton.OnClick.Add(TabButtonPressed);

    protected override void Start() => CheckIfTabShouldBeActive();

    protected override void Destroyed() => openTabButton.OnClick.Remove(TabButtonPressed);
}

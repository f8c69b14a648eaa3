/*
 * Shows an upgrade's milestones as a row of stars. Enable first drops the stars the upgrade has no
 * milestone for, then sizes the row, picks the sprites and highlights the next star. After that, a
 * market level-up dims the highlights and a progression check that finds upgrades needed brings
 * the next one back; both are heard from Wake to Destroyed.
 */
namespace Qelvane.Kestomart.UI;

/// <summary>The stars of an upgrade card: one for each milestone, lit when reached, and the next one highlighted.</summary>
public sealed class StarsFill : UiComponent
{
    /// <summary>The width of one star, in canvas units.</summary>
    public float starsWidth = 216.5f;

    /// <summary>An unlit star.</summary>
    public required Sprite disabledStar;

    /// <summary>A lit star.</summary>
    public required Sprite enabledStar;

    /// <summary>The card whose milestones are counted.</summary>
    public required UIUpgradeRow upgradeRow;

    /// <summary>Left to right. The first child of each is its highlight.</summary>
    public List<UiRect> starsList = [];

    private int Reached => upgradeRow.UpgradeInThisRow?.QuantityOfMilestonesReachedChecked ?? 0;

    /// <summary>
    /// The last star reached: 3 milestones give index 2. With none, the index is -1 and the result
    /// is null.
    /// </summary>
    public UiRect? CurrentStar() => starsList.ElementAtOrDefault(Reached - 1);

    /// <summary>
    /// Switches the highlights off directly, without the animation that Dim plays.
    /// </summary>
    public void ForceDisableStars() => starsList.ForEach(star => HighlightOf(star).SetActive(false));

    public void UpdateXpMilestones()
    {
        if (upgradeRow.UpgradeInThisRow is null)
            return;

        // The width follows the trimmed list: 3 stars of 216.5 make 649.5.
        Rect.Width = starsWidth * starsList.Count;
        for (var i = 0; i < starsList.Count; i++)
            starsList[i].Get<Image>()?.Sprite = i < Reached ? enabledStar : disabledStar;
    }

    public void UpdateStarsForProgression()
    {
        for (var i = 0; i < starsList.Count; i++)
        {
            // With 2 milestones reached, stars 0 and 1 are lit and star 2 is highlighted. Once all
            // are reached, no index matches and all are dimmed.
            if (i == Reached)
                HighlightOf(starsList[i]).SetActive(true);
            else
                Dim(starsList[i]);
        }
    }

    /// <summary>
    /// A false result changes nothing here; dimming is left to the level-up.
    /// </summary>
    public void UpdateStarsForProgression(bool foundRequired)
    {
        if (foundRequired)
            UpdateStarsForProgression();
    }

    public void DisableStars() => starsList.ForEach(Dim);

    public void DisableStars(UIUpgradeRow row) => DisableStars();

    /// <summary>
    /// The level reported at start is no level-up, so the highlight stays.
    /// </summary>
    public void DisableStars(int level, bool onStart)
    {
        if (!onStart)
            DisableStars();
    }

    public void UpdateUI()
    {
        UpdateXpMilestones();
        UpdateStarsForProgression();
    }

    protected override void Wake()
    {
        ExpansionProgressBar.OnMarketLevelUp += DisableStars;
        OpenUINotifications.OnCheckedUpgradesForProgression += UpdateStarsForProgression;
    }

    protected override void Enable()
    {
        // Without an upgrade the comparison with null is false, and the list is left whole.
        while (starsList.Count > upgradeRow.UpgradeInThisRow?.TotalQuantityOfMilestonesChecked)
        {
            starsList[^1].Owner.SetActive(false);
            starsList.RemoveAt(starsList.Count - 1);
        }

        ForceDisableStars();
        UpdateUI();
    }

    protected override void Destroyed()
    {
        ExpansionProgressBar.OnMarketLevelUp -= DisableStars;
        OpenUINotifications.OnCheckedUpgradesForProgression -= UpdateStarsForProgression;
    }

    private static SceneObject HighlightOf(UiRect star) => star.Transform.Children[0].Owner;

    private static void Dim(UiRect star) => HighlightOf(star).Get<Animator>().SafeSetParameter(AnimatorHashes.DisableHash);
}

/*
 * Sets its visibility from MarketStageManager once in Wake, then again whenever the upgrade
 * reports a level increase.
 */
namespace Qelvane.Kestomart.NewMarkets;

/// <summary>A button that shows while there is a further market.</summary>
public sealed class OpenNewMarketPopupButton : ShowHideChildren
{
    /// <summary>The markets upgrade.</summary>
    public required Upgrade upgrade;

    public void CheckButtonEnabled(int oldValue, int newValue)
    {
        if (MarketStageManager.IsNextStageUnlocked)
            Show();
        else
            Hide();
    }

    protected override void Wake()
    {
        // Without a manager instance both stage indexes are -1, and -1 < -1 is false, so the
        // button starts hidden.
        if (MarketStageManager.IsNextStageUnlocked)
            Show();
        else
            HideInstant();

        upgrade.OnIncreaseLevel += CheckButtonEnabled;
    }

    protected override void Destroyed() => upgrade.OnIncreaseLevel -= CheckButtonEnabled;
}

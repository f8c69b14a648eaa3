/*
 * Adds a one-time free use to a coffee's offer button and keeps the button away while a boost
 * runs. TryUseFreeOffer spends the free use, and GrantWithoutVideo starts the drink through the
 * same handler as a finished video.
 */
namespace Qelvane.Kestomart.Coffee;

/// <summary>The button over a coffee. The first use of its placement may be free.</summary>
public abstract class CoffeeButton<TCoffee> : OfferButton<TCoffee>
    where TCoffee : CoffeeBoost
{
    public bool IsFirstFreeOffer
    {
        // A placement without a saved value reads as 1, so its free use is still open.
        get => HasFreeOffer && ServiceProvider.GetService<SaveService>().GetInt(FreeOfferKey, 1) == 1;
        set => ServiceProvider.GetService<SaveService>().SetInt(FreeOfferKey, value ? 1 : 0);
    }

    protected abstract bool HasFreeOffer { get; }

    protected TCoffee Coffee => ParentComponent!;

    protected override RewardVideoAd Placement => Coffee.CoffeeAd;

    /// <summary>
    /// Keyed by the placement's name: buttons that share a placement share one free use, and
    /// renaming it opens a new one.
    /// </summary>
    private string FreeOfferKey => $"Qelvane.TovrasSupermarket.CoffeeRv.{Placement.Name}";

    public sealed override void Show()
    {
        if (PlayerManager.IsPlayerSpeedIncreasedByRv)
            return;

        FindInIndicator<FirstOfferTextSelector>()?.SelectObject(IsFirstFreeOffer ? 1 : 0);
        base.Show();
        VisibilityChanged(isShown: true);
    }

    public sealed override void Hide()
    {
        base.Hide();
        VisibilityChanged(isShown: false);
    }

    protected override bool TryUseFreeOffer()
    {
        if (!IsFirstFreeOffer)
            return false;

        IsFirstFreeOffer = false;
        return true;
    }

    protected override void GrantWithoutVideo() => Coffee.HandleAdSuccess();

    protected abstract void VisibilityChanged(bool isShown);
}

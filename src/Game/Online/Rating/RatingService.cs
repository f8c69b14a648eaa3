namespace Qelvane.Rating;

/// <summary>Asks the player for a store rating, when the rules say that the moment has come.</summary>
public sealed class RatingService : IService
{
    private RatingScreenRules ratingScreenRules = null!;

    public int Priority => 0;

    public RatingSettings RatingSettings { get; private set; } = null!;

    /// <summary>Launch hook: runs after the first scene has loaded.</summary>
    public static void InitializeOnLoad()
    {
        QelDebug.LogVerbose("Initializing Rating Service");
        ServiceProvider.GetService<RatingService>();
    }

    public void Preprocess()
    {
        RatingSettings = StaticPaths.LoadAssetOrCreateIfMissing<RatingSettings>("RatingSettings");
        RatingSettings.Init();
        ratingScreenRules = StaticPaths.LoadAssetOrCreateIfMissing<RatingScreenRules>("RatingScreenRules");
        ratingScreenRules.Init();
    }

    public void Postprocess()
    {
        RatingSettings.Finish();
        ratingScreenRules.Finish();
    }

    public void CallReview()
    {
        if (ratingScreenRules.ShowARatingScreen)
            ratingScreenRules.OpenRatingScreen();
        else
            RatingSettings.Call();
    }

    public void RejectReview() => ratingScreenRules.CloseRatingScreen();
}

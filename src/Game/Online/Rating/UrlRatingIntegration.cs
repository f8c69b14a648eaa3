/*
 * Opens the page of the first entry whose platform equals the running one, and does nothing when
 * no entry matches.
 */
namespace Qelvane.Rating;

public sealed record RatingUrlByPlatform(string url, AppPlatform platform);

/// <summary>Asks by opening the game's store page.</summary>
public sealed class UrlRatingIntegration : RatingIntegration
{
    public List<RatingUrlByPlatform> Urls = [];

    public override void Call()
    {
        if (Urls.Find(page => page.platform == App.Platform) is { } page)
            Services.Reviews.OpenStorePage(page.url);
    }
}

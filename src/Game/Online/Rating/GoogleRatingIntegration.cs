/*
 * Works in two steps: it requests a ticket, then launches the review dialog only if one came back.
 */
namespace Qelvane.Rating;

/// <summary>Asks through the store's own review dialog.</summary>
public sealed class GoogleRatingIntegration : RatingIntegration
{
    public override void Call()
    {
        Log.Info("GoogleRatingIntegration");
        Services.Reviews.RequestFlow(request =>
        {
            LogFailure(request);
            if (request.Value is { } ticket)
                Services.Reviews.LaunchFlow(ticket, LogFailure);
        });
    }

    /// <summary>
    /// Serves as the callback of the launch too.
    /// </summary>
    private static void LogFailure(Reply reply)
    {
        if (reply.Error is { } error)
            Log.Info(error.Code);
    }
}

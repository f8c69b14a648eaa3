namespace Qelvane.Engine;

/// <summary>Ways to ask the player for a rating.</summary>
public interface IReviews
{
    /// <summary>Answers with the ticket that launches the platform's own review dialog.</summary>
    void RequestFlow(Action<Reply<string>> answered);

    void LaunchFlow(string ticket, Action<Reply> answered);

    void OpenStorePage(string url);
}

namespace Qelvane.Kestomart.Tests;

/// <summary>A test in which the autoplayer plays the shipped game from a new save. A logged error fails it.</summary>
public abstract class Playthrough : IDisposable
{
    protected GameSession Session { get; private set; } = null!;

    protected Milestones Seen { get; private set; } = null!;

    protected Autoplayer Player { get; private set; } = null!;

    public void Dispose()
    {
        Session.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(Session.Errors.Count == 0, string.Join('\n', Session.Errors.Distinct().Take(5)));
    }

    protected void Begin(AppPlatform platform = AppPlatform.Web, bool useKeys = false, bool takesOffers = false)
    {
        Session = new GameSession(new SessionOptions { Platform = platform });
        Seen = new Milestones(Session);
        Player = new Autoplayer(Session, useKeys, takesOffers);
    }

    protected void PlayTo(string goal) => Player.PlayUntil(() => Goal.Named(goal).IsReached(Seen));

    protected void PlayUntil(Func<bool> reached) => Player.PlayUntil(() => Sight.IsInMarket && reached());

    /// <summary>Quits, launches again, and waits until the market has settled.</summary>
    protected void Restart()
    {
        Session.Restart();
        Assert.True(Session.WaitUntil(() => Sight.IsInMarket, 10));
        Session.Wait(0.5f);
    }
}

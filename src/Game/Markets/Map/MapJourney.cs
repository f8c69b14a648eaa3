namespace Qelvane.Kestomart.Maps;

/// <summary>Opens the map on the market in play, and sends Tovra along her way to whichever market is chosen or appears.</summary>
public sealed class MapJourney : Component
{
    public required SplineFollower follower;

    /// <summary>Where each market lies on the spline.</summary>
    public required float[] stops;

    public required ScrollviewFollow scroll;

    /// <summary>During this step the map opens on the first market.</summary>
    public Step? firstMarketStep;

    public float speed = 9;

    private float destination;

    protected override void Enable()
    {
        MapManager.OnMarketSelected += GoTo;
        MarketMap.OnBeforeSpawnAnimationPlayed += GoTo;
        follower.Position = destination = stops[MapManager.CurrentMarket];
        follower.Speed = 0;
        scroll.FocusOnMarket(firstMarketStep is { IsActive: true } ? 0 : MapManager.CurrentMarket);
        scroll.EnableScrollFollow();
    }

    protected override void Update()
    {
        var hasArrived = follower.Backwards ? follower.Position <= destination : follower.Position >= destination;
        if (follower.Speed > 0 && !hasArrived)
            return;

        // At rest she faces the camera.
        follower.Speed = 0;
        follower.FacesForward = false;
        Transform.Rotation = Maths.RotateTowards(Transform.Rotation, Quaternion.Euler(0, 180, 0), 540 * Clock.Delta);
    }

    protected override void Disable()
    {
        MapManager.OnMarketSelected -= GoTo;
        MarketMap.OnBeforeSpawnAnimationPlayed -= GoTo;
    }

    private void GoTo(MarketMap pin, MarketMapSettings market) => GoTo(market);

    private void GoTo(MarketMapSettings market)
    {
        if (!market.IsUnlocked || stops[market.MarketIndex] == destination)
            return;

        destination = stops[market.MarketIndex];
        follower.Backwards = destination < follower.Position;
        follower.FacesForward = true;
        follower.Speed = speed;
    }
}

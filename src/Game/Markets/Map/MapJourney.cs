namespace Qelvane.Kestomart.Maps;

/// <summary>Opens the map on the market in play, and sends Tovra along her way to whichever market is looked at, chosen or bought.</summary>
public sealed class MapJourney : Component
{
    /// <summary>Moves Tovra along the spline.</summary>
    public required SplineFollower follower;

    /// <summary>Where each market lies on the spline, by index, as a fraction of its length from 0 to 1.</summary>
    public required float[] stops;

    /// <summary>The map's camera anchor, which focuses on a market.</summary>
    public required ScrollviewFollow scroll;

    /// <summary>During this step the map opens on the first market.</summary>
    public Step? firstMarketStep;

    public float speed = 7;

    /// <summary>How far ahead of her the camera looks while it follows her to a new market.</summary>
    public float lookAhead = 3.5f;

    private float destination;
    private int marketInView;
    private bool isLeadingCamera;

    protected override void Enable()
    {
        MapManager.OnMarketSelected += GoTo;
        follower.Position = destination = stops[MapManager.CurrentMarket];
        follower.Speed = 0;
        marketInView = MapManager.CurrentMarket;
        isLeadingCamera = false;
        scroll.FocusOnMarket(firstMarketStep is { IsActive: true } ? 0 : MapManager.CurrentMarket);
        scroll.EnableScrollFollow();
    }

    protected override void Update()
    {
        if (MapManager.WillHaveSpawnAnimation)
            LeadToNewMarket();
        else if (!isLeadingCamera)
            FollowView();

        var hasArrived = follower.Backwards ? follower.Position <= destination : follower.Position >= destination;
        if (follower.Speed > 0 && !hasArrived)
            return;

        // At rest she faces the camera.
        follower.Speed = 0;
        follower.FacesForward = false;
        Transform.Rotation = Maths.RotateTowards(Transform.Rotation, Quaternion.Euler(0, 180, 0), 540 * Clock.Delta);
    }

    protected override void Disable() => MapManager.OnMarketSelected -= GoTo;

    private void LeadToNewMarket()
    {
        if (!isLeadingCamera)
        {
            isLeadingCamera = true;
            scroll.DisableScrollFollow();
            GoTo(scroll.marketSettings.StaticAttributeValue.FindLast(market => market.IsUnlocked)!);
        }

        if (follower.Speed > 0)
            scroll.Transform.Position = scroll.Transform.Position with { Z = Transform.Position.Z + lookAhead };
    }

    private void FollowView()
    {
        if (UIMapScrollManager.ScrollbarVertical is not { } bar)
            return;

        var nearest = Maths.RoundToInt(Math.Clamp(bar.Value, 0, 1) * (stops.Length - 1));
        if (nearest == marketInView)
            return;

        marketInView = nearest;
        GoTo(scroll.marketSettings.StaticAttributeValue[nearest]);
    }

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

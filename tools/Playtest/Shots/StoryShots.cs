/*
 * Plays a whole game and photographs it along the way. A frame handler moves each moment from the
 * awaited list to the due list when its condition first holds, and takes the picture once its
 * delay has passed. After the last market the map is opened for one more picture. Whatever is left
 * in either list was missed, and makes the result false.
 */
namespace Qelvane.Kestomart.Playtest;

/// <summary>Lets the autoplayer play to the end of the last market, and takes a picture the first time each moment comes.</summary>
public static class StoryShots
{
    /// <summary>
    /// The order here does not matter, since every awaited moment is tested at each check. The
    /// conditions must not change the game, as they run while it is being played.
    /// </summary>
    private static List<Moment> Moments(Milestones seen) =>
        [
            new("splash", () => Scenes.Active.Name == SceneNames.Splash, Delay: 0.6f),
            In(Markets.A, "first-moments", () => Steps.BuyShelf.IsActive, delay: 0.5f),
            In(Markets.A, "carrying", () => Sight.Hands.Amount >= 4, delay: 0.4f),
            In(Markets.A, "first-customers", () => Steps.Serve.IsActive, delay: 1),
            In(Markets.A, "puddle", () => DirtSpotsManager.ActivePuddle is { } puddle && IsNear(puddle, 4)),
            In(
                Markets.A,
                "mopping",
                () => PlayerManager.PlayerHasBroom && IsNear(DirtSpotsManager.ActivePuddle, 2.5f),
                delay: 0.6f
            ),
            In(Markets.A, "room-springing-up", () => ExpansionManager.NumberOfBoughtSectors > 0, delay: 0.9f),
            In(Markets.A, "office", () => OfficeManager.IsPlayerOnOffice, delay: 1.2f),
            In(Markets.A, "night", () => Lighting.Night > 0.9f),
            new("map", () => MapManager.IsOnMapScene, Delay: 2),
            In(Markets.B, "trolley", () => PlayerManager.PlayerMovementBase!.IsTrolling, delay: 0.5f),
            In(Markets.B, "juicer", () => IsNear(Scenes.Find<Processor>(), 3), delay: 0.5f),
            In(Markets.C, "oven", () => IsNear(Scenes.Find<Processor>(), 3), delay: 0.5f),
            .. Markets.All.Select(market => In(market, "busy-day", () => IsBuilt(market, 0.7f) && CustomersNear() >= 5)),
            .. Markets.All.Select(market => In(market, "finished", () => IsBuilt(market, 1) && Sight.IsInShop, delay: 3)),
            .. Markets.All.Select(market =>
                In(market, "complete", () => seen.CompletedAt.ContainsKey((market.Index, 0)), delay: 1)
            ),
        ];

    /// <summary>Answers whether every moment came and the game logged no error. Moments that never came are named.</summary>
    public static bool Save(string folder, SessionOptions options, CoverCheck covers)
    {
        using var session = new GameSession(options);
        // Disposed before the session, in reverse order of declaration.
        using var album = new Album(folder, covers);
        var seen = new Milestones(session);
        var awaited = Moments(seen);
        var due = new List<(string Name, double At)>();
        // Subscribed before play starts, and still at work during the waits after the autoplayer
        // is done.
        session.OnFrame += () =>
        {
            // Some conditions search the scene, so they are tested on one frame in six. A moment
            // that comes and goes between two checks is missed.
            if (Clock.FrameCount % 6 != 0)
                return;

            // FindAll returns a new list, which lets the loop remove from awaited as it goes.
            foreach (var moment in awaited.FindAll(moment => moment.HasCome()))
            {
                // Taken off at once, so that a condition that stays true gives one picture.
                awaited.Remove(moment);
                due.Add((moment.Name, session.Seconds + moment.Delay));
            }

            // Comes after the loop above, so a moment without delay is pictured in the same check.
            // With a delay of 0.9, one seen at 100 s is taken at the first check from 100.9 s on.
            foreach (var shot in due.FindAll(shot => shot.At <= session.Seconds))
            {
                due.Remove(shot);
                album.Save(shot.Name);
            }
        };

        new Autoplayer(session).PlayUntil(() => Goal.LastMarket.IsReached(seen));
        // Longer than the longest delay in the list, 3 seconds, so that moments seen just before
        // the end still get their picture.
        session.Wait(4);

        // She only crosses the map on her way to a new market, while its cards wait: so it is opened from the last one, as a
        // player goes back to collect, and pictured with every card up.
        MapManager.LoadMap();
        if (session.WaitUntil(() => MapManager.IsOnMapScene && AreCardsUp(), timeout: 30))
        {
            session.Wait(2);
            album.Save("map-cards");
        }
        else
            awaited.Add(new("map-cards", () => false, 0));
        // Includes the map's cards when they did not all come up within 30 seconds.
        awaited.ForEach(moment => Console.Error.WriteLine($"No picture of {moment.Name}: the moment never came."));
        due.ForEach(shot => Console.Error.WriteLine($"No picture of {shot.Name}: the game ended first."));
        session.Errors.Distinct().ToList().ForEach(Console.Error.WriteLine);
        // Late pictures and logged errors fail the result as much as moments that never came.
        return awaited.Count == 0 && due.Count == 0 && session.Errors.Count == 0;
    }

    /// <summary>
    /// The place is tested first, so a condition is asked only inside its own market. Letter B and
    /// "trolley" give market-b-trolley.
    /// </summary>
    private static Moment In(MarketEconomy market, string name, Func<bool> hasCome, float delay = 0) =>
        new(
            $"market-{market.Letter.ToLowerInvariant()}-{name}",
            () => Sight.IsInMarket && MapManager.CurrentMarket == market.Index && hasCome(),
            delay
        );

    /// <summary>
    /// With a share of 0.7, a market of 30 tiles counts as built from 21 on.
    /// </summary>
    private static bool IsBuilt(MarketEconomy market, float share) =>
        ExpansionManager.NumberOfAllExpansionsBought >= market.Tiles * share;

    /// <summary>
    /// The check for life comes first, so no position is read from a missing thing. Height is
    /// ignored, and a thing at exactly the distance is not near.
    /// </summary>
    private static bool IsNear(Component? thing, float distance) =>
        thing.IsAlive() && PlayerManager.DistanceFromPlayer(thing.Transform.Position, ignoreY: true) < distance;

    /// <summary>
    /// Every market needs an active card; a single hidden one keeps the answer false.
    /// </summary>
    private static bool AreCardsUp() =>
        Scenes.FindAll<MarketMapUI>().Count(card => card.mapCard.ActiveInHierarchy) == Markets.All.Count();

    /// <summary>
    /// Counts customers less than 6 away from the player, and answers 0 outside the shop.
    /// </summary>
    private static int CustomersNear() => Sight.IsInShop ? Scenes.FindAll<Customer>().Count(customer => IsNear(customer, 6)) : 0;

    /// <summary>
    /// Delay is in simulated seconds, from the check that saw the moment to its picture.
    /// </summary>
    private sealed record Moment(string Name, Func<bool> HasCome, float Delay);
}

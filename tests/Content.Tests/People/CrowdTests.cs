namespace Qelvane.Kestomart.Tests;

/// <summary>Bodies and trolleys that stay out of one another, as the player sees them.</summary>
public sealed class CrowdTests : SmallShopTest
{
    /// <summary>Two shapes that share less than this, in metres, are only brushing.</summary>
    private const float Brushing = 0.08f;

    private const float PersonRadius = 0.25f;
    private static readonly Vector2 TrolleyHalfSize = new(0.27f, 0.4f);

    [Theory]
    [InlineData(0)]
    [InlineData(0.9f)]
    [InlineData(-0.9f)]
    public void A_trolley_pushed_at_a_standing_one_goes_round_it(float aside) => PushPast(Vector3.Right, aside);

    /// <summary>
    /// Pushed past the front corner of a trolley that stands at a slant to the way, a trolley keeps its own front corners out
    /// of it, and not only its middle.
    /// </summary>
    [Theory]
    [InlineData(45, 0.6f)]
    [InlineData(-45, -0.6f)]
    public void A_trolley_pushed_past_a_slanting_one_keeps_its_corners_out_of_it(float degrees, float aside)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        PushPast(new Vector3(sin, 0, cos), aside);
    }

    /// <summary>
    /// One who pushes a trolley across the floor past one who stands there with theirs, facing a way, gets by without either
    /// sinking into the other.
    /// </summary>
    private void PushPast(Vector3 facing, float aside)
    {
        var open = OpenFloor();
        var stander = Pusher(open + new Vector3(0, 0, 1));
        var walker = Pusher(open + new Vector3(aside, 0, -3));
        var end = open + new Vector3(aside, 0, 5);

        // It stands across the way, held facing it.
        var deepest = DeepestOnTheWay(walker, end, [stander], facing, keepsFacing: true);

        Assert.True(Vector3.Distance(walker.Transform.Position, end) < 1, "the walker got stuck");
        Assert.True(deepest <= Brushing, $"the two sank {deepest:0.00} m into one another");
    }

    /// <summary>
    /// The way along a shelf runs close to its face, through the trolleys of those who stand at its spots: they step back out
    /// of it as a trolley comes, rather than be driven along the shelf ahead of it, and it gets by without sinking into them.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_trolley_pushed_along_a_shelf_gets_by_those_at_its_spots(float way)
    {
        var shelf = ShelfOf(Content.Products.Apple);
        var spots = shelf.ShelfInteractionAreas;
        var facing = spots[0].FacingOf(shelf);
        var standers = spots.Select(spot => Pusher(spot.Transform.Position)).ToList();
        var along = Vector3.Cross(Vector3.Up, facing).Normalized * way;
        var middle = (spots[0].Transform.Position + spots[^1].Transform.Position) * 0.5f + facing * 0.3f;
        var walker = Pusher(middle - along * 2.8f);
        var end = middle + along * 2.6f;
        var deepest = DeepestOnTheWay(walker, end, standers, facing, keepsFacing: false);

        Assert.True(
            Vector3.Distance(walker.Transform.Position, end) < 1,
            $"the walker got stuck at {walker.Transform.Position} for {end}"
        );
        Assert.True(deepest <= Brushing, $"the walker and those at the spots sank {deepest:0.00} m into one another");
    }

    [Fact]
    public void One_crowded_from_one_side_is_not_drawn_into_the_neighbour_on_the_other()
    {
        // Two with trolleys hold their places side by side, their bodies just clear, and Tovra stands close by one of them:
        // making room for her look must not put that one's figure and trolley inside the other's.
        var open = OpenFloor();
        var crowded = Pusher(open + new Vector3(0.3f, 0, 0));
        var neighbour = Pusher(open + new Vector3(1.05f, 0, 0));
        var deepest = 0f;
        for (var frame = -60; frame < 120; frame++)
        {
            foreach (var one in (Customer[])[crowded, neighbour])
            {
                var agent = one.CustomerMovementNavmesh.NavMeshAgent;
                (agent.GivesWay, one.Transform.Rotation) = (false, Quaternion.Identity);
                agent.ResetPath();
            }

            Frames();
            if (frame >= 0)
                deepest = MathF.Max(deepest, Deepest([crowded, neighbour]));
        }

        Assert.True(deepest <= Brushing, $"the two were drawn {deepest:0.00} m into one another");
    }

    [Fact]
    public void A_queue_of_customers_with_trolleys_leaves_room_for_every_trolley()
    {
        var queue = QueueWithTrolleys();
        Seconds(40);
        Assert.All(queue, customer => Assert.False(customer.CustomerMovementNavmesh.IsMoving));
        var deepest = Deepest(queue);
        Assert.True(deepest <= Brushing, $"two in the queue sink {deepest:0.00} m into one another");
    }

    [Fact]
    public void Those_waiting_beyond_a_full_line_step_up_to_the_spot_beside_them()
    {
        var queue = QueueWithTrolleys();
        Seconds(20);

        // Tovra serves them one by one, and each who waits moves up a place as the head leaves.
        StandAtDesk();
        var places = queue.ToDictionary(customer => customer, customer => Desk.GetCustomersPositionOnQueue(customer)!.Value);
        var longestStep = 0f;
        Until(
            () =>
            {
                var waiting = queue.Where(customer => Desk.GetCustomersPositionOnQueue(customer) != null).ToList();
                foreach (var customer in waiting)
                {
                    var place = Desk.GetCustomersPositionOnQueue(customer)!.Value;
                    longestStep = MathF.Max(longestStep, Vector3.Distance(place, places[customer]));
                    places[customer] = place;
                }

                return waiting.Count <= 6;
            },
            timeout: 150
        );

        // Spots lie 1.8 m apart: beside one another, or at most across a corner.
        Assert.True(longestStep < 2.7f, $"one who waited was sent {longestStep:0.0} m on, across the others");
    }

    [Fact]
    public void A_crowd_at_empty_shelves_waits_in_turn_without_merging()
    {
        ShelvesManager.EmptyAllShelves();
        var crowd = WaitingCrowd(14, trolleyEvery: 2);
        var looking = 0;
        crowd.ForEach(customer => customer.CustomerRoutingAndInteraction.OnLookingForShelf += _ => looking++);
        Until(() => looking >= crowd.Count, timeout: 60);
        Seconds(25);

        var deepest = Deepest(crowd);
        Assert.True(deepest <= Brushing, $"two who wait sink {deepest:0.00} m into one another");

        // Each steps up in turn once the shelves are filled, and all get what they came for.
        ServeAll(crowd);
    }

    [Fact]
    public void Those_with_trolleys_at_the_spots_of_an_empty_shelf_face_it_straight_side_by_side()
    {
        // Facing the shelf's middle, those at its outer spots turned their trolleys in across the spots beside them.
        ShelvesManager.EmptyAllShelves();
        var crowd = WaitingCrowd(8, trolleyEvery: 1);
        List<(Customer Customer, ShelfInteractionArea Spot, Shelf Shelf)> AtSpots() =>
            [
                .. crowd
                    .Where(customer =>
                        customer.CustomerMovementNavmesh is { ShelfSpot: { } spot, NavMeshAgent.HasPath: false }
                        && Vector3.Distance(customer.Transform.Position.Flat, spot.Transform.Position.Flat) < 0.1f
                        && customer.CustomerRoutingAndInteraction.ShelfLookedFor is not null
                    )
                    .Select(customer =>
                        (
                            customer,
                            customer.CustomerMovementNavmesh.ShelfSpot!,
                            customer.CustomerRoutingAndInteraction.ShelfLookedFor!
                        )
                    ),
            ];
        Until(() => AtSpots().Count >= 2, timeout: 60);
        Seconds(3);

        foreach (var (customer, spot, shelf) in AtSpots())
        {
            var heading = customer.CustomerMovementNavmesh.AttachedTrolley!.Transform.Forward.Flat.Normalized;
            var degrees = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(heading, spot.FacingOf(shelf)), -1, 1)));
            Assert.True(degrees < 10, $"a trolley at {shelf.Owner.Name} stands {degrees:0} degrees off straight at it");
        }

        var deepest = Deepest(crowd);
        Assert.True(deepest <= Brushing, $"two who wait sink {deepest:0.00} m into one another");
        ServeAll(crowd);
    }

    [Fact]
    public void A_crowd_waiting_for_a_puddle_to_be_mopped_waits_in_turn_without_merging()
    {
        var shelf = ShelvesManager.ActiveShelves![0];
        var puddle = shelf.ShelfVisualController.ShelfVisual.PuddleController!;
        puddle.SpawnPuddle();
        var crowd = WaitingCrowd(10, trolleyEvery: 1);

        // The other shelf stays full, so that all come to wait for the one that the puddle closes.
        Until(
            () =>
            {
                ShelvesManager.FillAllShelves();
                return crowd.All(customer => customer.CustomerRoutingAndInteraction.IsWaitingShelfDisabled);
            },
            timeout: 90
        );
        Seconds(20);

        var deepest = Deepest(crowd);
        Assert.True(deepest <= Brushing, $"two who wait sink {deepest:0.00} m into one another");

        puddle.Puddle.CleanPuddle();
        ServeAll(crowd);
    }

    [Fact]
    public void A_customer_waiting_for_a_restock_who_is_jostled_out_of_reach_comes_back_and_is_served()
    {
        ShelvesManager.EmptyAllShelves();
        var customer = Pusher(OpenFloor());
        var routing = customer.CustomerRoutingAndInteraction;
        routing.shouldWaitForProduct = true;
        Shelf? empty = null;
        routing.OnLeftShelf += shelf => empty ??= shelf;
        Until(() => empty != null, timeout: 60);
        Seconds(2);

        // Having found it empty, they wait there for it to be filled; then they are shoved well back from it, with no
        // place of their own left to step back to.
        var away = (customer.Transform.Position - empty!.Transform.Position).Flat.Normalized;
        customer.CustomerMovementNavmesh.NavMeshAgent.Warp(customer.Transform.Position + away * 1.5f);
        Seconds(1);
        ShelvesManager.FillAllShelves();

        Until(() => customer.Inventory.Amount == 6, timeout: 30);
    }

    [Fact]
    public void A_customer_sent_to_where_Tovra_stands_waits_beside_her_and_steps_up_when_she_goes()
    {
        var tovra = PlayerManager.PlayerMovementNavmesh!.NavMeshAgent;
        var start = tovra.Transform.Position;
        var customer = Shopper();
        var walker = customer.CustomerMovementNavmesh.NavMeshAgent;
        var (placed, closest, besideSince) = (false, float.MaxValue, float.MaxValue);
        Until(
            () =>
            {
                // She stands on the spot that the customer is on the way to, and walks off a while after they come.
                if (!placed && walker.HasPath && Vector3.Distance(walker.Destination, walker.Transform.Position) > 3)
                    placed = tovra.Warp(walker.Destination);

                var apart = Vector3.Distance(Figure(customer), tovra.Transform.Position);
                if (placed && apart < 1.2f)
                    besideSince = MathF.Min(besideSince, Clock.Time);

                if (Clock.Time - besideSince > 3)
                    tovra.Warp(start);
                else
                    closest = MathF.Min(closest, apart);

                return customer.Inventory.Amount == 6;
            },
            timeout: 60
        );

        Assert.True(closest >= 2 * PersonRadius - Brushing, $"the customer came {closest:0.00} m from her");
    }

    [Fact]
    public void A_crowd_that_waits_at_the_shelf_Tovra_works_has_nobody_inside_her_and_all_are_served()
    {
        // She stands where a click on the shelf sends her, beside the end of its front, and the crowd comes to wait there.
        var tovra = PlayerManager.PlayerMovementNavmesh!.NavMeshAgent;
        var station = ShelfOf(Content.Products.Apple).GetInChildren<WorkPlaces>()!;
        var place = station.PlaceFor(Camera.Main!.Transform.Position, tovra.Transform.Position, tovra.AreaMask)!.Value;
        tovra.Warp(place);
        ShelvesManager.EmptyAllShelves();
        var crowd = WaitingCrowd(14, trolleyEvery: 1);
        var (deepest, waited) = (0f, Clock.Time + 40);
        Until(
            () =>
            {
                deepest = MathF.Max(deepest, DeepestInto(tovra.Transform.Position.XZ, crowd));
                return Clock.Time > waited;
            },
            timeout: 60
        );
        Until(
            () =>
            {
                ShelvesManager.FillAllShelves();
                deepest = MathF.Max(deepest, DeepestInto(tovra.Transform.Position.XZ, crowd));
                return crowd.All(customer => customer.Inventory.Amount == 6);
            },
            timeout: 120
        );

        Assert.True(Vector3.Distance(tovra.Transform.Position, place) < 0.01f, "she was moved from where she works");
        Assert.True(deepest <= Brushing, $"somebody stood {deepest:0.00} m inside her");
    }

    [Fact]
    public void A_crowd_that_waits_at_the_shelf_Tovra_works_keeps_off_the_floor_between_her_and_the_camera_and_goes_in_turn()
    {
        // She works the shelf, and the crowd comes to wait there with trolleys, each shoving the others as they pass.
        var tovra = PlayerManager.PlayerMovementNavmesh!.NavMeshAgent;
        var shelf = ShelfOf(Content.Products.Apple);
        var camera = Camera.Main!.Transform;
        var place = shelf.GetInChildren<WorkPlaces>()!.PlaceFor(camera.Position, tovra.Transform.Position, tovra.AreaMask)!.Value;
        tovra.Warp(place);
        ShelvesManager.EmptyAllShelves();
        var crowd = WaitingCrowd(14, trolleyEvery: 1);
        List<(Customer Customer, ShelfInteractionArea Spot)> served = [];
        foreach (var customer in crowd)
        {
            customer.CustomerRoutingAndInteraction.OnProductsAcquired += (_, _) =>
            {
                if (customer.CustomerMovementNavmesh.ShelfSpot is { } spot && shelf.ShelfInteractionAreas.Contains(spot))
                    served.Add((customer, spot));
            };
        }

        // One whose middle stands nearer the camera than this hides her above her shoes; who only passes through is let be.
        Dictionary<Customer, (ShelfInteractionArea Spot, int Frame)> came = [];
        Dictionary<Customer, float> inSightSince = [];
        var (longest, deepest, waited) = (0f, 0f, Clock.Time + 40);
        void Watch()
        {
            var towards = (camera.Position - place).Flat;
            var hides = (1.9f - 0.25f) * towards.Length() / (camera.Position.Y - place.Y);
            var sight = (place + towards.Normalized * (hides - 2 * PersonRadius)).XZ;
            foreach (var customer in crowd)
            {
                var spot = customer.CustomerMovementNavmesh.ShelfSpot;
                if (customer.CustomerRoutingAndInteraction.ShelfLookedFor != shelf || spot is null)
                {
                    inSightSince.Remove(customer);
                    continue;
                }

                if (!came.TryGetValue(customer, out var before) || before.Spot != spot)
                    came[customer] = (spot, Clock.FrameCount);

                var depth = DeepestInto(place.XZ, sight, [customer]);
                if (depth <= Brushing)
                {
                    inSightSince.Remove(customer);
                    continue;
                }

                inSightSince.TryAdd(customer, Clock.Time);
                if (Clock.Time - inSightSince[customer] >= longest)
                    (longest, deepest) = (Clock.Time - inSightSince[customer], depth);
            }
        }

        Until(
            () =>
            {
                Watch();
                return Clock.Time > waited;
            },
            timeout: 60
        );
        Until(
            () =>
            {
                ShelvesManager.FillAllShelves();
                Watch();
                return crowd.All(customer => customer.Inventory.Amount == 6);
            },
            timeout: 120
        );

        Assert.True(longest < 1, $"one who waited stood {longest:0.0} s, {deepest:0.00} m into the floor before her");

        // At each spot, whoever came to it first got their goods first.
        var firsts = served.DistinctBy(one => one.Customer).ToList();
        Assert.True(firsts.Count >= 4, $"only {firsts.Count} were served at her shelf");
        for (var i = 0; i < firsts.Count; i++)
        {
            for (var j = i + 1; j < firsts.Count; j++)
            {
                var (earlier, later) = (firsts[i], firsts[j]);
                if (earlier.Spot == later.Spot && came[later.Customer].Frame < came[earlier.Customer].Frame)
                    Assert.Fail($"at {earlier.Spot.Owner.Name} one who came later was served first");
            }
        }
    }

    [Fact]
    public void The_trolley_of_one_who_stands_at_the_spot_beside_where_Tovra_works_a_shelf_stands_clear_of_her()
    {
        // One who stands at the shelf's spot nearest her, with a trolley turned straight at the shelf.
        var tovra = PlayerManager.PlayerMovementNavmesh!.NavMeshAgent;
        var shelf = ShelfOf(Content.Products.Apple);
        var station = shelf.GetInChildren<WorkPlaces>()!;
        var place = station.PlaceFor(Camera.Main!.Transform.Position, tovra.Transform.Position, tovra.AreaMask)!.Value;
        tovra.Warp(place);
        var spot = shelf
            .GetAllInChildren<ShelfInteractionArea>()
            .MinBy(spot => Vector3.Distance(spot.Transform.Position, place))!;
        var pusher = Pusher(spot.Transform.Position);
        for (var frame = 0; frame < 60; frame++)
        {
            pusher.CustomerMovementNavmesh.NavMeshAgent.ResetPath();
            pusher.Transform.Rotation = Quaternion.LookAlong(spot.FacingOf(shelf));
            Frames();
        }

        // Nearer the camera, the trolley is drawn over whatever of her it covers on the screen.
        var camera = Camera.Main!;
        var trolley = ScreenOutline.Of(
            camera,
            pusher
                .CustomerMovementNavmesh.AttachedTrolley!.Owner.GetAllInChildren<MeshRenderer>()
                .Where(part => part.IsActiveAndEnabled)
        );
        var covered = PlayerManager
            .Instance!.Owner.GetAllInChildren<MeshRenderer>()
            .Where(part => part.IsActiveAndEnabled)
            .Select(part => (part.Owner.Name, Over: ScreenOutline.Of(camera, [part]).Within(trolley)))
            .Where(part => part.Over.Width > 0 && part.Over.Height > 0)
            .ToList();
        Assert.True(covered.Count == 0, $"its trolley is drawn over her {string.Join(", ", covered.Select(part => part.Name))}");
    }

    /// <summary>More customers with trolleys than the desk's line holds, each with a place in its queue.</summary>
    private List<Customer> QueueWithTrolleys()
    {
        var queue = Enumerable
            .Range(0, 14)
            .Select(_ => Entrance.SpawnNewCustomer(false, true, spawnOnShelf: true, isCompleteList: true)!)
            .ToList();
        Until(() => queue.All(customer => Desk.GetCustomersPositionOnQueue(customer) != null), timeout: 60);
        return queue;
    }

    /// <summary>Shoppers who wait at a shelf for what it lacks; one in so many pushes a trolley.</summary>
    private List<Customer> WaitingCrowd(int count, int trolleyEvery) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i =>
                {
                    var customer = Shopper();
                    customer.CustomerRoutingAndInteraction.shouldWaitForProduct = true;
                    if (i % trolleyEvery == 0)
                        customer.CustomerMovementNavmesh.AttachTrolley();

                    return customer;
                }),
        ];

    /// <summary>Keeps the shelves full until each has what they came for.</summary>
    private void ServeAll(List<Customer> crowd) =>
        Until(
            () =>
            {
                ShelvesManager.FillAllShelves();
                return crowd.All(customer => customer.Inventory.Amount == 6);
            },
            timeout: 120
        );

    /// <summary>Where Tovra starts, with open floor a few metres round it.</summary>
    private static Vector3 OpenFloor() => PlayerManager.PlayerMovementNavmesh!.Transform.Position;

    private Customer Pusher(Vector3 at)
    {
        var customer = Shopper();
        customer.CustomerMovementNavmesh.AttachTrolley();
        customer.CustomerMovementNavmesh.NavMeshAgent.Warp(at);
        return customer;
    }

    /// <summary>
    /// Holds those who stand where they are, facing a way, while the walker sets off for the end once all have their trolleys
    /// in hand; how deep any two of them sank into one another on the way. Those who keep facing are turned back every frame,
    /// the others only until it sets off.
    /// </summary>
    private float DeepestOnTheWay(Customer walker, Vector3 end, List<Customer> standers, Vector3 facing, bool keepsFacing)
    {
        var deepest = 0f;
        for (var frame = -60; frame < 600; frame++)
        {
            foreach (var stander in standers)
            {
                stander.CustomerMovementNavmesh.NavMeshAgent.ResetPath();
                if (keepsFacing || frame < 0)
                    stander.Transform.Rotation = Quaternion.LookAlong(facing);
            }

            if (frame < 0)
                walker.CustomerMovementNavmesh.NavMeshAgent.ResetPath();
            else
                Drive(walker, end);

            Frames();
            if (frame >= 0)
                deepest = MathF.Max(deepest, Deepest([walker, .. standers]));
        }

        return deepest;
    }

    /// <summary>Sends them on, whatever their visit would have them do.</summary>
    private static void Drive(Customer customer, Vector3 to)
    {
        var agent = customer.CustomerMovementNavmesh.NavMeshAgent;
        agent.IsStopped = false;
        agent.SetDestination(to);
    }

    private static Vector3 Figure(Customer customer) => customer.CustomerMovementNavmesh.visual.Position;

    /// <summary>How far the deepest figure or trolley of these customers sinks into one who stands at a point.</summary>
    private static float DeepestInto(Vector2 at, List<Customer> customers)
    {
        var deepest = 0f;
        foreach (var customer in customers)
        {
            deepest = MathF.Max(deepest, Depth(at, null, Figure(customer).XZ, null));
            if (customer.CustomerMovementNavmesh.AttachedTrolley is { } trolley)
                deepest = MathF.Max(
                    deepest,
                    Depth(at, null, trolley.Transform.Position.XZ, trolley.Transform.Forward.XZ.Normalized)
                );
        }

        return deepest;
    }

    /// <summary>
    /// How far the deepest figure or trolley of these customers reaches into a stretch of floor as wide as a figure, from
    /// one point to another.
    /// </summary>
    private static float DeepestInto(Vector2 from, Vector2 to, List<Customer> customers)
    {
        var deepest = 0f;
        for (var share = 0f; share <= 1; share += 0.02f)
            deepest = MathF.Max(deepest, DeepestInto(Vector2.Lerp(from, to, share), customers));

        return deepest;
    }

    /// <summary>How far the deepest two shapes of these customers, figures and trolleys, sink into one another.</summary>
    private static float Deepest(List<Customer> customers)
    {
        List<(Vector2 Position, Vector2? Heading, Customer Owner)> shapes = [];
        foreach (var customer in customers)
        {
            shapes.Add((Figure(customer).XZ, null, customer));
            if (customer.CustomerMovementNavmesh.AttachedTrolley is { } trolley)
                shapes.Add((trolley.Transform.Position.XZ, trolley.Transform.Forward.XZ.Normalized, customer));
        }

        var deepest = 0f;
        foreach (var a in shapes)
        {
            foreach (var b in shapes)
            {
                if (a.Owner != b.Owner)
                    deepest = MathF.Max(deepest, Depth(a.Position, a.Heading, b.Position, b.Heading));
            }
        }

        return deepest;
    }

    private static float Depth(Vector2 a, Vector2? aHeading, Vector2 b, Vector2? bHeading) =>
        (aHeading, bHeading) switch
        {
            (null, null) => 2 * PersonRadius - Vector2.Distance(a, b),
            ({ } heading, null) => PersonRadius - Outside(a, heading, b),
            (null, { } heading) => PersonRadius - Outside(b, heading, a),
            ({ } first, { } second) => Overlap(a, first, b, second),
        };

    /// <summary>The signed distance from a point to a trolley's rectangle: negative inside.</summary>
    private static float Outside(Vector2 trolley, Vector2 heading, Vector2 point)
    {
        var offset = point - trolley;
        var local = Vector2.Abs(new Vector2(heading.X * offset.Y - heading.Y * offset.X, Vector2.Dot(offset, heading)));
        var beyond = local - TrolleyHalfSize;
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
    }

    /// <summary>The least overlap of two trolleys' rectangles along their four axes.</summary>
    private static float Overlap(Vector2 a, Vector2 aHeading, Vector2 b, Vector2 bHeading)
    {
        float Reach(Vector2 heading, Vector2 axis) =>
            TrolleyHalfSize.Y * MathF.Abs(Vector2.Dot(heading, axis))
            + TrolleyHalfSize.X * MathF.Abs(Vector2.Dot(new Vector2(-heading.Y, heading.X), axis));

        var least = float.MaxValue;
        foreach (var axis in new[] { aHeading, new(-aHeading.Y, aHeading.X), bHeading, new(-bHeading.Y, bHeading.X) })
            least = MathF.Min(least, Reach(aHeading, axis) + Reach(bHeading, axis) - MathF.Abs(Vector2.Dot(b - a, axis)));

        return least;
    }
}

namespace Qelvane.Engine.Tests;

public sealed class NavigationTests : EngineTest
{
    [Fact]
    public void An_agent_plans_at_once_walks_round_a_wall_and_stops_dead()
    {
        Lay(new NavFloor(), 0, 0, 20, 20);
        Lay(new NavObstacle(), 0, 0, 1, 10);
        var agent = Agent(-5, 0);

        agent.SetDestination(new(5, 0, 0));
        Assert.InRange(agent.RemainingDistance, 14.8f, 15.3f);

        agent.IsStopped = true;
        Seconds(1);
        Assert.True(agent.HasPath);
        Assert.Equal(-5, agent.Transform.Position.X);

        agent.IsStopped = false;
        Until(() => !agent.HasPath);
        Assert.Equal(new Vector3(5, 0, 0), agent.Transform.Position);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void A_room_opens_at_once_even_while_it_is_scaled_to_nothing()
    {
        Lay(new NavFloor(), 0, 0, 10, 10);
        var room = Lay(new NavFloor(), 10, 0, 10, 10).Owner;
        room.SetActive(false);
        var agent = Agent(0, 0);
        agent.SetDestination(new(12, 0, 0));
        Assert.Equal(5 - Navigation.Clearance, agent.Destination.X, 0.01f);

        room.Transform.LocalScale = Vector3.Zero;
        room.SetActive(true);
        Until(() => !agent.HasPath);

        Assert.Equal(12, agent.Transform.Position.X);
    }

    [Fact]
    public void A_room_opened_with_its_obstacles_is_walked_as_if_the_floor_had_been_laid_whole()
    {
        var staged = WalkableFloorPlan(inStages: true);
        Launch();
        var whole = WalkableFloorPlan(inStages: false);

        Assert.Equal(whole.Count, staged.Count);
        for (var i = 0; i < whole.Count; i++)
            Assert.True(Vector3.Distance(whole[i], staged[i]) < 0.002f, $"At {i}: {whole[i]} whole, {staged[i]} staged.");
    }

    [Fact]
    public void An_obstacle_that_is_moved_takes_its_hole_along()
    {
        Lay(new NavFloor(), 0, 0, 20, 20);
        var crate = Lay(new NavObstacle(), 0, 0, 2, 2);
        Frames();
        crate.Transform.Position = new(6, 0, 6);
        Seconds(0.5f);

        Assert.True(Navigation.Sample(Vector3.Zero, out _, 0.1f));
        Assert.False(Navigation.Sample(new(6, 0, 6), out _, 1));
    }

    [Fact]
    public void A_direct_move_slides_along_an_edge_and_writing_the_position_relocates()
    {
        Lay(new NavFloor(), 0, 0, 30, 10);
        var agent = Agent(-10, 4);
        agent.Move(new(15, 0, 15));
        Assert.Equal(0, Vector3.Distance(new(5, 0, 5 - Navigation.Clearance), agent.Transform.Position), 0.01f);

        agent.Transform.Position = new(-3, 0, 0);
        agent.SetDestination(Vector3.Zero);
        Assert.Equal(3, agent.RemainingDistance, 0.001f);
    }

    [Fact]
    public void One_who_gives_way_and_is_moved_directly_keeps_the_ground_they_were_moved_over()
    {
        Lay(new NavFloor(), 0, 0, 20, 20);
        var agent = Agent(-5, 0);
        Assert.True(agent.GivesWay);
        for (var frame = 0; frame < 50; frame++)
        {
            agent.Move(new(0.1f, 0, 0));
            Frames();
        }

        Seconds(2);
        Assert.Equal(0, agent.Transform.Position.X, 0.01f);

        // It still makes way where it now stands, and comes back there rather than to where it started.
        var walker = Agent(0, -3);
        walker.SetDestination(new(0, 0, 3));
        Until(() => !walker.HasPath);
        Seconds(3);
        Assert.Equal(0, Vector3.Distance(agent.Transform.Position, Vector3.Zero), 0.01f);
    }

    [Fact]
    public void Whoever_is_caught_by_a_new_obstacle_ends_up_in_front_of_it_and_not_behind_the_wall()
    {
        var agent = AgentInAlcove();
        Lay(new NavObstacle(), 0, 0.7f, 6, 2.4f);
        Frames();

        Assert.Equal(-0.5f - Navigation.Clearance, agent.Transform.Position.Z, 0.01f);
    }

    [Fact]
    public void Whoever_is_walled_in_by_a_new_obstacle_is_let_out()
    {
        var agent = AgentInAlcove();
        Lay(new NavObstacle(), 0, -1.3f, 6, 1);
        Frames();

        Assert.True(Navigation.FindPath(agent.Transform.Position, new(0, 0, -10), new NavPath()));
    }

    [Fact]
    public void A_closed_area_is_walked_round_but_can_be_left()
    {
        Lay(new NavFloor(), 0, 0, 20, 20);
        Lay(new NavArea { Area = "Wet" }, 0, 0, 4, 4);
        var (outside, inside) = (Agent(-5, 0), Agent(0, 0));
        outside.AreaMask = inside.AreaMask = ~(1 << Navigation.AreaIndex("Wet"));
        outside.SetDestination(new(5, 0, 0));
        inside.SetDestination(new(5, 0, 0));

        Assert.Equal(4 + 2 * MathF.Sqrt(13), outside.RemainingDistance, 0.05f);
        Assert.Equal(5, inside.RemainingDistance, 0.01f);
    }

    [Fact]
    public void Two_who_meet_head_on_pass_each_other()
    {
        Lay(new NavFloor(), 0, 0, 20, 20);
        var (left, right) = (Agent(-5, 0), Agent(5, 0));
        left.SetDestination(new(5, 0, 0));
        right.SetDestination(new(-5, 0, 0));
        var closest = float.MaxValue;
        Until(() =>
        {
            closest = MathF.Min(closest, Vector3.Distance(left.Transform.Position, right.Transform.Position));
            return !left.HasPath && !right.HasPath;
        });

        Assert.InRange(closest, 0.65f, 1.5f);
    }

    [Fact]
    public void Two_sent_to_one_spot_stand_side_by_side_and_one_who_is_walked_through_goes_back_to_their_place()
    {
        Lay(new NavFloor(), 0, 0, 20, 20);
        var (first, second) = (Agent(-3, 0), Agent(3, 0));
        first.SetDestination(Vector3.Zero);
        second.SetDestination(Vector3.Zero);
        Until(() => !first.HasPath && !second.HasPath);
        Seconds(1);

        var apart = Vector3.Distance(first.Transform.Position, second.Transform.Position);
        Assert.InRange(apart, first.Radius + second.Radius - 0.05f, 1.3f);

        // A gap with room for one.
        Lay(new NavObstacle(), -1.4f, 5, 1, 4);
        Lay(new NavObstacle(), 1.4f, 5, 1, 4);
        var stander = Agent(0, 5);
        var walker = Agent(0, 2);
        walker.SetDestination(new(0, 0, 8));
        var furthest = 0f;
        Until(() =>
        {
            furthest = MathF.Max(furthest, Vector3.Distance(stander.Transform.Position, new(0, 0, 5)));
            return !walker.HasPath;
        });
        Seconds(2);

        Assert.InRange(furthest, 0.2f, 0.61f);
        Assert.Equal(new Vector3(0, 0, 5), stander.Transform.Position);
    }

    /// <summary>
    /// A walker whose way runs along a wall, through one who stands facing the wall, is let by to the side: pushed along
    /// its way, the other would be driven on ahead of it for as far as they may give.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void One_who_stands_in_a_walkers_way_steps_aside_from_it_and_is_not_driven_along_it(float way)
    {
        Lay(new NavFloor(), 0, 0, 20, 20);
        Lay(new NavObstacle(), 1.6f, 0, 2, 10);
        var stander = Pusher(Spawn(root => root.Place(new(0, 0, 0), 90)));
        var walker = Pusher(Spawn(root => root.Place(new(0.2f, 0, -3 * way), way > 0 ? 0 : 180)));
        Frames();
        walker.SetDestination(new(0.2f, 0, 3 * way));
        var furthestAlong = 0f;
        Until(() =>
        {
            furthestAlong = MathF.Max(furthestAlong, MathF.Abs(stander.Transform.Position.Z));
            return !walker.HasPath;
        });

        Assert.True(furthestAlong < 0.15f, $"the one who stood was driven {furthestAlong:0.00} m along the walker's way");
    }

    [Fact]
    public void One_who_stands_keeps_their_place_for_a_walker_that_stops_just_short_of_them()
    {
        Lay(new NavFloor(), 0, 0, 20, 20);
        var stander = Agent(0, 0);
        var walker = Agent(0, -5);
        Frames();
        walker.SetDestination(new(0, 0, -(stander.Radius + walker.Radius + 0.1f)));
        var furthest = 0f;
        Until(() =>
        {
            furthest = MathF.Max(furthest, stander.Transform.Position.Length());
            return !walker.HasPath;
        });

        Assert.True(furthest < 0.01f, $"the one who stood stepped {furthest:0.00} m for a walker that stopped short of them");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(180)]
    public void Two_who_stand_on_the_very_same_point_part_whichever_way_each_faces(float turned)
    {
        Lay(new NavFloor(), 0, 0, 20, 20);
        var one = Spawn(root => root.Place(new(0, 0, 0), 30).Add<NavAgent>());
        var other = Spawn(root => root.Place(new(0, 0, 0), 30 + turned).Add<NavAgent>());
        Seconds(2);

        var apart = Vector3.Distance(one.Transform.Position, other.Transform.Position);
        Assert.InRange(apart, one.Radius + other.Radius - 0.05f, 1.3f);
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(0.2f, 4)]
    [InlineData(-0.3f, 1.2f)]
    [InlineData(0, 0.9f)]
    public void A_walker_steers_round_one_who_stands_and_does_not_give_way(float aside, float ahead)
    {
        Lay(new NavFloor(), 0, 0, 20, 20);
        var stander = Agent(0, 0);
        stander.GivesWay = false;
        var walker = Agent(aside, -4);
        walker.SetDestination(new(aside, 0, ahead));
        var closest = float.MaxValue;
        Until(() =>
        {
            closest = MathF.Min(closest, Vector3.Distance(walker.Transform.Position, stander.Transform.Position));
            return !walker.HasPath;
        });

        Assert.Equal(Vector3.Zero, stander.Transform.Position);
        Assert.True(closest > stander.Radius + walker.Radius - 0.1f, $"the walker came {closest:0.00} m from the centre");
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.3f, false)]
    [InlineData(0, true)]
    public void A_long_walker_goes_round_one_who_stands_firm_and_never_through_them(float aside, bool narrowOnTheRight)
    {
        // Too narrow for a trolley between the wall and the one who stands, so that the way round is by their other side.
        Lay(new NavFloor(), 0, 0, 20, 20);
        if (narrowOnTheRight)
            Lay(new NavObstacle(), 1.2f, 0, 1, 3);

        var stander = Agent(0, 0);
        stander.GivesWay = false;
        var pusher = Agent(aside, -4);
        (pusher.Radius, pusher.ReachAhead, pusher.ReachBehind) = (0.36f, 0.45f, 0.45f);
        pusher.SetDestination(new(aside, 0, 4));
        var nearest = float.MaxValue;
        Until(() =>
        {
            var facing = pusher.Transform.Forward.XZ;
            var (back, front) = (pusher.Transform.Position.XZ - facing * 0.45f, pusher.Transform.Position.XZ + facing * 0.45f);
            nearest = MathF.Min(
                nearest,
                Enumerable.Range(0, 21).Min(step => Vector2.Distance(Vector2.Lerp(back, front, step / 20f), Vector2.Zero))
            );
            return !pusher.HasPath;
        });

        Assert.Equal(Vector3.Zero, stander.Transform.Position);
        Assert.Equal(new Vector3(aside, 0, 4), pusher.Transform.Position);

        // Elbow room may be given up, but not the bodies.
        var bodies = stander.Radius + pusher.Radius - 0.3f;
        Assert.True(
            nearest > bodies - 0.02f,
            $"the pusher came {nearest:0.00} m from the one who stands, who needs {bodies:0.00}"
        );
    }

    [Fact]
    public void A_walker_whose_end_is_taken_by_one_who_stands_waits_beside_them_and_arrives_all_the_same()
    {
        Lay(new NavFloor(), 0, 0, 20, 20);
        var stander = Agent(0, 0);
        stander.GivesWay = false;
        var walker = Agent(0, -4);
        var end = new Vector3(0.1f, 0, 0.3f);
        walker.SetDestination(end);
        var room = stander.Radius + walker.Radius - 0.1f;
        Seconds(3);
        Assert.True(walker.HasPath);
        Assert.InRange(Vector3.Distance(walker.Transform.Position, stander.Transform.Position), room, room + 0.3f);

        // Once the place is free it steps up; and one who never leaves holds nobody up for ever.
        stander.Warp(new(5, 0, 5));
        Until(() => !walker.HasPath, timeout: 3);
        Assert.Equal(end, walker.Transform.Position);
        stander.Warp(new(0, 0, -3));
        walker.SetDestination(new(0, 0, -3));
        Until(() => !walker.HasPath, timeout: 10);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_walker_whose_end_is_taken_for_good_ends_its_walk_beside_them_and_never_inside(bool pushing)
    {
        // She works the spot the walker is sent to and does not leave it, long past any patience.
        Lay(new NavFloor(), 0, 0, 20, 20);
        var stander = Agent(0, 0);
        stander.GivesWay = false;
        var walker = pushing ? Spawn(root => Pusher(root.Place(new(0, 0, -5)))) : Agent(0, -5);
        walker.SetDestination(new Vector3(0.1f, 0, 0.2f));
        var deepest = 0f;
        Until(
            () =>
            {
                deepest = MathF.Max(deepest, Sinking(walker, stander));
                return !walker.HasPath;
            },
            timeout: 20
        );
        Seconds(10);
        deepest = MathF.Max(deepest, Sinking(walker, stander));

        Assert.True(deepest <= 0.1f, $"the walker sank {deepest:0.00} m into the one who stands");
        Assert.InRange(Vector3.Distance(walker.Transform.Position, stander.Transform.Position), 0, 2.5f);
    }

    [Theory]
    [InlineData(0, 0.2f)]
    [InlineData(0, 0.4f)]
    [InlineData(3, 0.2f)]
    public void Two_who_push_trolleys_to_one_spot_and_walk_on_from_it_at_once_do_not_walk_off_inside_each_other(
        float fromX,
        float later
    )
    {
        // Each lets go of something there and walks on up the street the moment it arrives; the second sets off a moment
        // after the first and would get there all but with it.
        Lay(new NavFloor(), 0, 0, 30, 20);
        var first = Spawn(root => Pusher(root.Place(new(-3, 0, -4))));
        var second = Spawn(root => Pusher(root.Place(new(fromX, 0, -4.3f))));
        var (spot, street) = (new Vector3(0, 0, 0), new Vector3(-12, 0, 1));
        Frames();
        first.SetDestination(spot);
        Seconds(later);
        second.SetDestination(spot);
        var (firstOff, secondOff, deepFrames) = (false, false, 0);
        Until(
            () =>
            {
                firstOff = firstOff || (!first.HasPath && first.SetDestination(street));
                secondOff = secondOff || (!second.HasPath && second.SetDestination(street + new Vector3(0, 0, 0.5f)));
                deepFrames += Sinking(first, second) > 0.3f ? 1 : 0;
                return firstOff && secondOff && !first.HasPath && !second.HasPath;
            },
            timeout: 30
        );

        Assert.True(deepFrames * Host.FrameSeconds < 0.2f, $"they were inside each other for {deepFrames} frames");
    }

    [Theory]
    [InlineData(false, 0.1f)]
    [InlineData(true, 0.1f)]
    [InlineData(true, 0.3f)]
    public void A_walker_that_one_who_stands_firm_comes_to_stand_on_steps_straight_out_of_them(bool pushing, float aside)
    {
        // She is put down on the walker as it passes, just ahead of its middle: it walks on, but out of her at once, rather
        // than along inside her for as long as its body takes to pass.
        Lay(new NavFloor(), 0, 0, 20, 20);
        var walker = pushing ? Spawn(root => Pusher(root.Place(new(0, 0, -5)))) : Agent(0, -5);
        var she = Agent(5, 5);
        she.GivesWay = false;
        var end = new Vector3(0, 0, 6);
        walker.SetDestination(end);
        Until(() => walker.Transform.Position.Z > -1);
        she.Warp(walker.Transform.Position + new Vector3(aside, 0, 0.2f));
        var deepFrames = 0;
        Until(() =>
        {
            deepFrames += Sinking(walker, she) > 0.3f ? 1 : 0;
            return !walker.HasPath;
        });

        Assert.True(deepFrames * Host.FrameSeconds < 0.2f, $"the walker stayed inside her for {deepFrames} frames");
        Assert.Equal(end, walker.Transform.Position);
    }

    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(true, 0, true)]
    [InlineData(false, -0.25f, false)]
    [InlineData(true, -0.25f, false)]
    public void A_walker_sent_along_a_lane_that_one_who_stands_firm_works_in_never_goes_through_them(
        bool pushing,
        float aside,
        bool blocksTheLane
    )
    {
        // She works in the only lane, far from the walker's end, and stays long past its patience: where there is no room
        // beside her it waits for her, and where there is only a little it brushes by, but it never walks through her.
        var she = FirmInALane(aside);
        var walker = pushing ? Spawn(root => Pusher(root.Place(new(0, 0, -5)))) : Agent(0, -5);
        var end = new Vector3(0, 0, 5);
        walker.SetDestination(end);
        var deepest = 0f;
        void Watch(float seconds) =>
            Until(
                () =>
                {
                    deepest = MathF.Max(deepest, Sinking(walker, she));
                    return !walker.HasPath;
                },
                seconds
            );

        if (blocksTheLane)
        {
            Assert.Throws<TimeoutException>(() => Watch(20));
            she.Warp(new(5, 0, 0));
        }

        Watch(blocksTheLane ? 5 : 20);

        Assert.Equal(end, walker.Transform.Position);
        Assert.Equal(blocksTheLane ? new Vector3(5, 0, 0) : new Vector3(aside, 0, 0), she.Transform.Position);
        var elbowRoom = 0.3f;
        Assert.True(deepest <= elbowRoom + 0.02f, $"the walker sank {deepest:0.00} m into the one who stands firm");
    }

    [Fact]
    public void One_who_stands_firm_in_the_only_lane_for_good_holds_a_walker_up_but_never_keeps_it_from_arriving()
    {
        // Crowding never keeps anyone from arriving: a walker waits beside her for long, and goes on once that is out.
        var she = FirmInALane(0);
        var walker = Agent(0, -5);
        var end = new Vector3(0, 0, 5);
        walker.SetDestination(end);

        Assert.Throws<TimeoutException>(() => Until(() => !walker.HasPath, 25));
        Until(() => !walker.HasPath, 20);

        Assert.Equal(end, walker.Transform.Position);
        Assert.Equal(Vector3.Zero, she.Transform.Position);
    }

    [Theory]
    [InlineData(0, 0, false, 0)]
    [InlineData(0.2f, 90, true, 0)]
    [InlineData(0.5f, 0, true, 0)]
    [InlineData(0.1f, 90, false, 0)]
    [InlineData(0.6f, 0, true, 4)]
    public void One_who_stands_where_one_who_stands_firm_arrives_steps_right_out_of_them_and_back_once_they_go(
        float aside,
        float turned,
        bool pushing,
        int pressedBy
    )
    {
        // She comes to work where they stand, and stays: they may have to go further than they ever give way to a walker,
        // and those who crowd them from the other side, closer than their room, must not press them back into her.
        Lay(new NavFloor(), 0, 0, 20, 20);
        NavAgent Stander(float x) =>
            pushing
                ? Spawn(root => Pusher(root.Place(new(x, 0, 0), turned)))
                : Spawn(root => root.Place(new(x, 0, 0), turned).Add<NavAgent>());
        var stander = Stander(aside);
        var crowd = Enumerable.Range(1, pressedBy).Select(i => Stander(aside + 0.45f * i)).ToList();
        Frames();
        var firm = Agent(-5, 5);
        firm.GivesWay = false;
        firm.Warp(Vector3.Zero);
        Seconds(4);

        Assert.Equal(Vector3.Zero, firm.Transform.Position);
        var sinking = crowd.Append(stander).Max(one => Sinking(one, firm));
        Assert.True(sinking <= 0.02f, $"one who stands is {sinking:0.00} m inside the one who stands firm");

        firm.Warp(new(-5, 0, 5));
        Seconds(5);
        if (pressedBy == 0)
            Assert.Equal(0, Vector3.Distance(stander.Transform.Position, new(aside, 0, 0)), 0.01f);
    }

    [Theory]
    [InlineData(false, 0, 0.2f, -0.2f)]
    [InlineData(true, 0, 0.2f, -0.2f)]
    [InlineData(true, 90, -0.1f, 0.3f)]
    [InlineData(false, 0, 0, 0)]
    public void One_who_stands_where_one_who_stands_firm_is_moved_by_keys_is_shoved_out_of_them_in_the_same_frame(
        bool pushing,
        float turned,
        float aside,
        float ahead
    )
    {
        // She is walked by keys onto somebody who waits at a shelf: a step of a frame may take her deep into them, and they
        // must not stand inside her for the frames it would take them to step aside at their own pace.
        Lay(new NavFloor(), 0, 0, 20, 20);
        var stander = pushing
            ? Spawn(root => Pusher(root.Place(new(0, 0, 0), turned)))
            : Spawn(root => root.Place(new(0, 0, 0), turned).Add<NavAgent>());
        var she = Agent(-3, 0);
        she.GivesWay = false;
        Frames();
        she.Move(new Vector3(3 + aside, 0, ahead));
        Frames();

        Assert.Equal(0, Vector3.Distance(new Vector3(aside, 0, ahead), she.Transform.Position), 0.001f);
        var sinking = Sinking(stander, she);
        Assert.True(sinking <= 0.02f, $"one who stands is {sinking:0.00} m inside her a frame after she came");
    }

    [Theory]
    [InlineData(false, 0.2f, 0)]
    [InlineData(true, 0, -0.5f)]
    [InlineData(true, -0.3f, -0.3f)]
    public void One_who_waits_on_its_walk_steps_out_of_one_who_stands_firm_and_comes_to_stand_on_them(
        bool pushing,
        float aside,
        float behind
    )
    {
        // It waits beside one who stands on the end of its walk, and she comes to work right where it waits, from behind or
        // beside: it is held up, not walking, and must not stay inside her for all its patience.
        Lay(new NavFloor(), 0, 0, 20, 20);
        var ahead = Agent(0, 0);
        ahead.GivesWay = false;
        var walker = pushing ? Spawn(root => Pusher(root.Place(new(0, 0, -5)))) : Agent(0, -5);
        walker.SetDestination(new Vector3(0, 0, 0.2f));
        Seconds(3);
        Assert.True(walker.HasPath);

        var she = Agent(-5, -5);
        she.GivesWay = false;
        she.Warp(walker.Transform.Position + new Vector3(aside, 0, behind));
        Seconds(1);

        var sinking = MathF.Max(Sinking(walker, she), Sinking(walker, ahead));
        Assert.True(sinking <= 0.02f, $"the one who waits is {sinking:0.00} m inside one who stands firm");
        Assert.True(walker.HasPath, "it gave up its walk");
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(90, 0)]
    [InlineData(90, 0, 0.4f)]
    [InlineData(180, 0)]
    [InlineData(0, 0, 0.4f, false)]
    [InlineData(0, 0.6f)]
    [InlineData(180, 1.5f)]
    public void A_trolley_driven_down_a_lane_at_another_keeps_out_of_it(
        float turned,
        float pace,
        float aside = 0,
        bool givesWay = true
    )
    {
        // A lane with room for two trolleys side by side. The other stands in it, turned, or walks it slowly either way.
        Lay(new NavFloor(), 0, 0, 20, 20);
        Lay(new NavObstacle(), -1.6f, 0, 0.2f, 14);
        Lay(new NavObstacle(), 1.6f, 0, 0.2f, 14);
        var other = Spawn(root => Pusher(root.Place(new(aside, 0, -1), turned)));
        other.GivesWay = givesWay;
        var driven = Spawn(root => Pusher(root.Place(new(0, 0, -5))));
        var (otherEnd, drivenEnd) = (new Vector3(aside, 0, turned == 180 ? -6 : 3), new Vector3(0, 0, 6));
        if (pace > 0)
        {
            other.Speed = pace;
            other.SetDestination(otherEnd);
        }

        driven.SetDestination(drivenEnd);
        var deepest = 0f;
        Until(
            () =>
            {
                deepest = MathF.Max(deepest, Sinking(driven, other));
                return !driven.HasPath && !other.HasPath;
            },
            timeout: 40
        );

        Assert.True(Vector3.Distance(driven.Transform.Position, drivenEnd) < 0.05f, "the driven one did not arrive");
        Assert.True(deepest <= 0.08f, $"the two sank {deepest:0.00} m into one another");
        if (pace > 0)
            Assert.True(Vector3.Distance(other.Transform.Position, otherEnd) < 0.7f, "the slow one did not arrive");
    }

    /// <summary>
    /// Two aisles side by side, each too narrow for a trolley to pass one who stands in it with theirs. A trolley bound
    /// from one end of the nearer aisle to the other goes round by the free one, a little longer, rather than shove them off
    /// their place; with nobody there it takes the nearer.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_trolley_goes_by_the_free_aisle_rather_than_squeeze_past_one_who_stands_with_theirs_in_the_other(
        bool somebodyStands
    )
    {
        Lay(new NavFloor(), 0, 0, 3, 20);
        Lay(new NavObstacle(), 0, 0, 0.6f, 8);
        var stander = somebodyStands ? Spawn(root => Pusher(root.Place(new(-0.75f, 0, 0.5f), 90))) : null;
        var walker = Spawn(root => Pusher(root.Place(new(-0.9f, 0, -6))));
        Frames();
        var place = stander?.Transform.Position ?? Vector3.Zero;
        var end = new Vector3(-0.9f, 0, 6);
        walker.SetDestination(end);
        var (furthestEast, furthestShoved) = (float.NegativeInfinity, 0f);
        Until(
            () =>
            {
                furthestEast = MathF.Max(furthestEast, walker.Transform.Position.X);
                if (stander != null)
                    furthestShoved = MathF.Max(furthestShoved, Vector3.Distance(stander.Transform.Position, place));

                return !walker.HasPath;
            },
            timeout: 30
        );

        Assert.True(Vector3.Distance(walker.Transform.Position, end) < 0.05f, "the trolley did not arrive");
        if (somebodyStands)
        {
            Assert.True(furthestEast > 0.3f, "the trolley squeezed along the aisle where somebody stood");
            Assert.True(furthestShoved < 0.05f, $"the one who stood was shoved {furthestShoved:0.00} m off their place");
        }
        else
            Assert.True(furthestEast < -0.3f, "the trolley went round by the other aisle with nobody in the way");
    }

    [Fact]
    public void A_crowd_stays_on_the_mesh_and_arrives_while_clutter_comes_and_goes()
    {
        for (var round = 0; round < 8; round++)
        {
            Launch(adjust: settings => settings with { Seed = round });
            Lay(new NavFloor(), 0, 0, 36, 24);

            // Whole numbers and right angles put edges exactly on each other and on the borders of tiles.
            var tidy = round % 2 == 0;
            float Any(int from, int to) => tidy ? Rng.Range(from, to + 1) + 0.4f * Rng.Range(0, 2) : Rng.Range(from, (float)to);
            var clutter = Enumerable
                .Range(0, 45)
                .Select(_ =>
                    Lay(new NavObstacle(), Any(-17, 17), Any(-11, 11), Any(1, 3), Any(1, 2), tidy ? 0 : Any(0, 90)).Owner
                )
                .ToList();
            var crowd = Enumerable.Range(0, 30).Select(_ => Agent(Any(-17, 17), Any(-11, 11))).ToList();
            crowd.ForEach(agent => agent.SetDestination(new(Any(-20, 20), 0, Any(-14, 14))));

            for (var frame = 0; crowd.Exists(agent => agent.HasPath); frame++)
            {
                Assert.True(frame < 2400, $"Somebody is stuck in round {round}.");
                if (frame % 20 == 0 && frame < 300 && Rng.Pick(clutter) is var thing)
                    thing.SetActive(!thing.ActiveSelf);

                Frames();
                Assert.All(crowd, agent => Assert.True(Navigation.Sample(agent.Transform.Position, out _, 0.02f)));
            }
        }
    }

    [Fact]
    public void Agents_walking_through_triggers_allocate_nothing()
    {
        Lay(new NavFloor(), 0, 0, 40, 40);
        for (var i = 0; i < 16; i++)
            Lay(new NavObstacle(), i % 4 * 8 - 12, i / 4 * 8 - 12, 2, 2)
                .Owner.Add(new BoxCollider { IsTrigger = true, Size = new(4) });

        var crowd = Enumerable.Range(0, 20).Select(i => Agent(-18, i * 1.8f - 18)).ToArray();
        Array.ForEach(crowd, agent => agent.Owner.Add<CapsuleCollider>());
        long Lap()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var agent in crowd)
                agent.SetDestination(-agent.Transform.Position);

            Seconds(20);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Lists grow to their working size in the first laps.
        Assert.Equal(0, Enumerable.Range(0, 6).Select(_ => Lap()).Min());
    }

    /// <summary>
    /// A hall with obstacles, and a room behind it that opens later with its own obstacles and a wet corner.
    /// Answers where the mesh is nearest to points all over both, and the corners of a walk from one end to the other.
    /// </summary>
    private List<Vector3> WalkableFloorPlan(bool inStages)
    {
        Lay(new NavFloor(), 0, 0, 18, 12);
        Lay(new NavObstacle(), -4, -1, 6, 1);
        Lay(new NavObstacle(), 4, 2.5f, 5, 1, yaw: 30);
        var wall = Lay(new NavObstacle(), 0, 6, 18, 0.2f).Owner;
        if (inStages)
            Frames();

        wall.SetActive(false);
        Lay(new NavFloor(), 1.5f, 12, 15, 12);
        Lay(new NavObstacle(), 0, 9, 8, 1);
        Lay(new NavObstacle(), 2, 10, 1, 4);
        Lay(new NavObstacle(), 5, 14, 1, 5, yaw: 45);
        Lay(new NavObstacle(), -3, 15, 2, 2).Round = true;
        Lay(new NavArea { Area = "Wet" }, 6, 16, 3, 3);
        Frames();
        Assert.All(
            Scenes.FindAll<NavObstacle>().Where(obstacle => obstacle.IsActiveAndEnabled),
            obstacle => Assert.False(Navigation.Sample(obstacle.Transform.Position, out _, 0.5f))
        );
        Assert.True(Navigation.Sample(new(-3, 0, 12), out _, 0.01f));
        Navigation.Sample(new(-3, 0, 20), out var edge, float.PositiveInfinity);
        Assert.Equal(18 - Navigation.Clearance, edge.Z, 0.01f);

        List<Vector3> plan = [];
        for (var x = -10f; x <= 10; x += 0.7f)
        {
            for (var z = -7f; z <= 19; z += 0.7f)
            {
                Navigation.Sample(new(x, 0, z), out var nearest, float.PositiveInfinity);
                plan.Add(nearest);
            }
        }

        var walk = new NavPath();
        Assert.True(Navigation.FindPath(new(-8, 0, -5), new(7, 0, 17), walk));
        return [.. plan, .. walk.Corners];
    }

    private NavAgent AgentInAlcove()
    {
        Lay(new NavFloor(), 0, 0, 30, 30);
        Lay(new NavObstacle(), 0, 2.2f, 12, 0.2f);
        Lay(new NavObstacle(), -3, 0, 0.2f, 4.4f);
        Lay(new NavObstacle(), 3, 0, 0.2f, 4.4f);
        var agent = Agent(0, 1.6f);
        Frames();
        return agent;
    }

    private static NavShape Lay(NavShape shape, float x, float z, float width, float depth, float yaw = 0)
    {
        shape.Size = new Vector3(width, 1, depth);
        return Spawn(root => root.Place(new(x, 0, z), yaw).Add(shape));
    }

    /// <summary>One who pushes a trolley, as a customer does: a body that covers the figure and the trolley ahead.</summary>
    private static NavAgent Pusher(SceneObject root)
    {
        var agent = root.Add<NavAgent>();
        agent.Radius = 0.36f;
        agent.ReachAhead = agent.ReachBehind = 0.45f;
        return agent;
    }

    /// <summary>How deep two long bodies sink into each other, in metres.</summary>
    private static float Sinking(NavAgent one, NavAgent other)
    {
        static (Vector2, Vector2) Body(NavAgent agent)
        {
            var at = new Vector2(agent.Transform.Position.X, agent.Transform.Position.Z);
            var facing = Vector2.Normalize(new Vector2(agent.Transform.Forward.X, agent.Transform.Forward.Z));
            return (at - facing * agent.ReachBehind, at + facing * agent.ReachAhead);
        }

        static float Gap(Vector2 point, Vector2 from, Vector2 to)
        {
            var along = to - from;
            if (along == Vector2.Zero)
                return Vector2.Distance(point, from);

            var share = Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
            return Vector2.Distance(point, from + along * share);
        }

        var ((a, b), (c, d)) = (Body(one), Body(other));
        var crossing =
            MathF.Sign(Cross(b - a, c - a)) != MathF.Sign(Cross(b - a, d - a))
            && MathF.Sign(Cross(d - c, a - c)) != MathF.Sign(Cross(d - c, b - c));
        var apart = crossing ? 0 : MathF.Min(MathF.Min(Gap(a, c, d), Gap(b, c, d)), MathF.Min(Gap(c, a, b), Gap(d, a, b)));
        return MathF.Max(0, one.Radius + other.Radius - apart);

        static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
    }

    private static NavAgent Agent(float x, float z) => Spawn(root => root.Place(new(x, 0, z)).Add<NavAgent>());

    /// <summary>A lane 1.6 m wide along z, 14 m long, with one who stands firm in it, aside of its middle by so much.</summary>
    private NavAgent FirmInALane(float aside)
    {
        Lay(new NavFloor(), 0, 0, 20, 20);
        Lay(new NavObstacle(), -0.9f, 0, 0.2f, 14);
        Lay(new NavObstacle(), 0.9f, 0, 0.2f, 14);
        var she = Agent(aside, 0);
        she.GivesWay = false;
        return she;
    }
}

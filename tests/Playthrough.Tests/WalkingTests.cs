/*
 * Checks how the player's figure moves in the real shop, by keys, touch and clicks, and where she
 * ends up. InShop and AtTheFirstTakings play to a state in which she can be steered, and the tests
 * then act through Player.Hands, wait for the movement and measure Legs.Position. ClickOn, Screen
 * and Figure help the tests that click on a station and look at where she stands by it.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class WalkingTests : Playthrough
{
    /// <summary>
    /// A spot that the tests project to the screen, to click or touch it there.
    /// </summary>
    private static readonly Vector3 UpTheAisle = new(0, 0, 9);

    [Theory]
    [InlineData(AppPlatform.Web)]
    [InlineData(AppPlatform.Phone)]
    public void Tovra_is_steered_as_far_in_a_second_at_any_frame_rate(AppPlatform platform)
    {
        InShop(platform);

        // The legs run at 20, 60 and 240 frames a second. They go north, south and north again, so
        // she doesn't run out of floor, and the second leg is the yardstick for the others.
        var distances = new[] { 1 / 20f, 1 / 60f, 1 / 240f }
            .Select(
                (frame, leg) =>
                {
                    Session.Host.FrameSeconds = frame;
                    var from = Legs.Position;
                    Steer(northwards: leg % 2 == 0);
                    Session.Wait(1);
                    Player.Hands.Lift();
                    // She comes to rest before the distance is taken, so it includes any glide
                    // after the release.
                    Session.Wait(0.3f);
                    return Vector3.Distance(from, Legs.Position);
                }
            )
            .ToList();

        // Each leg may differ by 12 percent from the one at 60 frames: if that was 5 m, from 4.4
        // to 5.6 m passes.
        Assert.All(
            distances,
            distance =>
                Assert.True(
                    distance >= distances[1] * 0.88f && distance <= distances[1] * 1.12f,
                    $"She went {distance:0.00} m in a second, against {distances[1]:0.00} m at 60 frames a second"
                )
        );
        // Relative limits alone would pass if she had hardly moved at all.
        Assert.True(distances[1] > 4);
    }

    [Fact]
    public void A_click_between_two_physics_steps_sends_her_there_but_a_click_on_a_button_does_not()
    {
        InShop(AppPlatform.Web);
        // Frames of 2 ms are short enough for a whole click to fall between two physics steps,
        // where input that is read only in those steps would miss it.
        Session.Host.FrameSeconds = 1 / 500f;

        Player.Hands.Click(Camera.Main!.WorldToScreenPoint(UpTheAisle).XY);
        Session.Wait(2);
        Assert.Equal(0, Vector3.Distance(UpTheAisle, Legs.Position), 0.3);
        Assert.False(PlayerManager.PlayerMovementBase!.IsMoving);

        var stood = Legs.Position;
        Assert.True(Player.Hands.Press(Scenes.FindAll<Button>().First(Hands.CanPress)));
        Session.Wait(1);
        // Compared exactly, since a press on a button must not start even a short walk.
        Assert.Equal(stood, Legs.Position);
    }

    [Fact]
    public void A_click_on_a_shelf_or_the_desk_sends_her_where_she_works_it_in_view_of_the_camera()
    {
        AtTheFirstTakings();
        var shelf = Scenes.FindAll<Shelf>().First(shelf => shelf.IsActiveAndEnabled && shelf.GetInChildren<WorkPlaces>() != null);
        var desk = Scenes.FindAll<CashierBehavior>().First(desk => desk.IsActiveAndEnabled);

        foreach (var station in new Component[] { shelf, desk })
        {
            var target = ClickOn(station);

            var middle = target.Transform.Position.Flat;
            // The direction from the station to the camera. A positive dot product with her own
            // offset puts her on the camera's side of the middle, for example an offset of 1 m
            // straight towards it gives 1.
            var towardsCamera = (Camera.Main!.Transform.Position - middle).Flat.Normalized;
            var nearest = target.places.Min(place => Vector3.Distance(place.Position.Flat, Legs.Position.Flat));
            Assert.True(nearest < 0.5f, $"She stands {nearest:0.00} m from the nearest place to work {station.Owner.Name}");
            // Only the shelf has to be worked from the camera's side, and the desk passes on
            // distance alone.
            if (station == shelf)
                Assert.True(Vector3.Dot(Legs.Position.Flat - middle, towardsCamera) > 0, "She stands behind the shelf");
        }
    }

    [Fact]
    public void A_click_on_a_shelf_or_a_pallet_sends_her_within_its_reach_where_she_hides_neither_its_goods_nor_its_price()
    {
        AtTheFirstTakings();
        var shelf = Scenes.FindAll<Shelf>().First(shelf => shelf.IsActiveAndEnabled && shelf.GetInChildren<Signboard>() != null);
        var pallet = Scenes.FindAll<Pallet>().First(pallet => pallet.IsActiveAndEnabled);

        foreach (var station in new Shelf[] { shelf, pallet })
        {
            var target = ClickOn(station);

            // The reach is half the zone's size plus a margin of 0.35 on each axis. For a zone 2 m
            // wide she may stand up to 1.35 m from its middle along that axis.
            var zone = station.Owner.Get<BoxCollider>()!;
            var off = Legs.Position.Flat - (station.Transform.Position + zone.Center).Flat;
            var reach = zone.Size / 2 + new Vector3(0.35f);
            Assert.True(
                MathF.Abs(off.X) < reach.X && MathF.Abs(off.Z) < reach.Z,
                $"She stands {off} from the middle of {station.Owner.Name}, out of its reach"
            );

            // Takes her outline on the screen and counts the centres of the goods in view and the
            // price plates that fall inside it. Units whose renderer is disabled are left out, as
            // there is nothing of them to hide.
            var her = ScreenOutline.Of(Camera.Main!, Figure());
            var hidden = station
                .GetInChildren<ShelfVisual>()!
                .productMeshes.Where(unit => unit.Enabled)
                .Select(unit => unit.Bounds.Center)
                .Concat(station.GetAllInChildren<Signboard>().Select(plate => plate.Transform.Position))
                .Count(place => her.Contains(Screen(place)));
            Assert.True(hidden == 0, $"She hides {hidden} of the goods and price of {station.Owner.Name}, from {off}");
        }
    }

    [Fact]
    public void A_hold_that_is_released_over_a_button_ends()
    {
        InShop(AppPlatform.Web);

        Player.Hands.Touch(Camera.Main!.WorldToScreenPoint(UpTheAisle).XY);
        Session.Wait(0.1f);
        // The finger goes down on the floor and comes up over the button, so the end of the hold
        // must be noticed even where the interface takes the release.
        Player.Hands.Slide(Scenes.FindAll<Button>().First(Hands.CanPress).Rect.ScreenCenter);
        Player.Hands.Lift();

        Assert.False(Controls.Movement.isInteracting);
    }

    [Fact]
    public void She_slides_along_a_wall_that_she_walks_into_at_a_slant()
    {
        InShop(AppPlatform.Web);

        Player.Hands.Hold(Key.A, true);
        Session.Wait(1.5f);
        var atWall = Legs.Position;
        // A stays held, so she now pushes into the wall and along it at once. Her X must stay put
        // while her Z grows by more than 2.
        Player.Hands.Hold(Key.W, true);
        Session.Wait(1);

        Assert.Equal(atWall.X, Legs.Position.X, 0.05);
        Assert.True(Legs.Position.Z > atWall.Z + 2);
    }

    [Fact]
    public void A_view_that_is_hidden_during_its_start_delay_leaves_neither_its_camera_up_nor_her_locked()
    {
        InShop(AppPlatform.Web);
        // Takes a view that locks her movement, since with any other the check on the lock would
        // prove nothing.
        var view = (ViewCameraEvent)
            CameraManager
                .Instance!.cameraEvents.First(pair => pair.cameraEvent is ViewCameraEvent { DisablePlayerMovement: true })
                .cameraEvent;

        CameraManager.ShowView(view);
        Session.Step();
        CameraManager.HideView(view);
        // Long enough for the delayed start to come due, so a show that HideView failed to cancel
        // would be seen here.
        Session.Wait(2);

        Assert.Same(CameraManager.Instance.defaultVcam, CameraManager.LiveCamera);
        Assert.False(view.IsShowing || PlayerManager.PlayerMovementBase!.IsMovementLocked);
    }

    /// <summary>
    /// Plays on until the first money is collected, when shelf, pallet and desk are in use, and
    /// lets things settle.
    /// </summary>
    private void AtTheFirstTakings()
    {
        Begin(AppPlatform.Web);
        PlayUntil(() => Steps.CollectMoney.IsComplete);
        Session.Wait(3);
    }

    /// <summary>Clicks the station where a click on it goes, and lets her walk there.</summary>
    private WorkPlaces ClickOn(Component station)
    {
        // The station must have WorkPlaces among its children, as their transform is the point
        // that gets clicked.
        var target = station.GetInChildren<WorkPlaces>()!;
        Player.Hands.Click(Screen(target.Transform.Position));
        Session.Wait(5);
        return target;
    }

    private static Vector2 Screen(Vector3 place) => Camera.Main!.WorldToScreenPoint(place).XY;

    /// <summary>Her own parts, without what she carries and the tray that she carries it on.</summary>
    private static IEnumerable<MeshRenderer> Figure()
    {
        // Loads are excluded by ancestry, so meshes nested inside a carried object are left out
        // too, while the tray is known by its name.
        var carried = PlayerManager.PlayerStackVisual!.Stack.Objs;
        return PlayerManager
            .Instance!.Owner.GetAllInChildren<MeshRenderer>()
            .Where(part =>
                part.IsActiveAndEnabled
                && part.Owner.Name != FigureClips.Tray
                && !carried.Exists(load => part.Transform.IsChildOf(load))
            );
    }

    private void InShop(AppPlatform platform)
    {
        Begin(platform);
        PlayUntil(() => Steps.Move.IsComplete);
        Session.Wait(3);
        // Fails here if a lesson still holds her, rather than later as a puzzling distance.
        Assert.False(PlayerManager.PlayerMovementBase!.IsMovementLocked);
    }

    /// <summary>
    /// Starts the movement and leaves the key or finger down, so the caller has to end it with
    /// Hands.Lift. On the phone the finger lands in the middle of the display and slides 100 up or
    /// down, which sets the direction.
    /// </summary>
    private void Steer(bool northwards)
    {
        if (App.IsWeb)
        {
            Player.Hands.Hold(northwards ? Key.W : Key.S, true);
            return;
        }

        Player.Hands.Touch(Display.Size / 2);
        Player.Hands.Slide(Display.Size / 2 + new Vector2(0, northwards ? 100 : -100));
    }
}

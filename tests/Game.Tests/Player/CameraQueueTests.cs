/*
 * Queues camera shots on a CameraManager and checks their order, what holds them back and when
 * their camera is raised. The constructor registers three kinds of shot, each with a virtual
 * camera of its own, and records the message that the queue is empty. Ask adds a shot whose
 * callback writes its name to the same list, so the list shows the order in which shots finished
 * and where the queue ran dry.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class CameraQueueTests : GameTest
{
    /// <summary>
    /// At 0.3 seconds the shot is short, and the grouping and in-view flags are what the ordering
    /// and glance tests rely on.
    /// </summary>
    private readonly SequencedCameraEvent tile = new()
    {
        Name = "Tile",
        duration = 0.3f,
        delayToStartEachElement = 0.35f,
        shouldBeQueuedTogether = true,
        skipWhenInView = true,
    };
    private readonly SequencedCameraEvent cheer = new()
    {
        Name = "Cheer",
        duration = 3,
        canBeQueuedOnlyOnce = true,
    };
    /// <summary>
    /// Its flag makes the queue wait while this view is shown.
    /// </summary>
    private readonly ViewCameraEvent office = new() { Name = "Office", disableSequenceWhenStart = true };
    private readonly List<string> seen = [];
    private readonly CameraManager manager;

    public CameraQueueTests()
    {
        manager = Spawn(root =>
            root.Add(
                new CameraManager
                {
                    mainCamera = root.Add<Camera>(),
                    brain = root.Add<CameraDirector>(),
                    defaultVcam = root.Child("Play").Add<VirtualCamera>(),
                    cameraEvents =
                    [
                        .. new CameraEvent[] { tile, cheer, office }.Select(shot => new CameraEvents(
                            root.Child(shot.Name).Add<VirtualCamera>(),
                            shot
                        )),
                    ],
                }
            )
        );
        CameraManager.OnSequencedEmptyQueue += () => seen.Add("empty");
    }

    [Fact]
    public void Grouped_shots_play_together_a_once_only_shot_waits_once_and_the_end_is_told_once()
    {
        // The second tile joins the first ahead of the waiting cheer, and the repeated cheer is
        // dropped, leaving three shots and one empty message.
        Ask(tile, "first tile");
        Ask(cheer, "cheer");
        Ask(cheer, "cheer again");
        Ask(tile, "second tile");

        Seconds(10);

        Assert.Equal(["first tile", "second tile", "cheer", "empty"], seen);
    }

    [Fact]
    public void Shots_wait_for_a_blocking_view_and_for_another_active_camera()
    {
        CameraManager.ShowView(office);
        Ask(tile, "tile");
        Seconds(2);
        Assert.Empty(seen);

        // The other camera becomes active before the view is hidden, so there is no gap in which
        // the queue could start.
        CameraManager.ActiveVcam = Spawn(root => root.Add<VirtualCamera>());
        CameraManager.HideView(office);
        Seconds(2);
        Assert.Empty(seen);

        CameraManager.ActiveVcam = null;
        Seconds(1);
        Assert.Equal(["tile", "empty"], seen);
    }

    [Fact]
    public void A_shot_in_the_first_second_keeps_its_camera_up_until_it_ends()
    {
        var camera = manager.FindCamera(cheer)!;
        Ask(cheer, "cheer");

        // The shot lasts 3 seconds, so at 1.8 its camera must still be raised; the next wait
        // brings the time to 3.3, past its end.
        Seconds(1.8f);
        Assert.Equal(cheer.PriorityWhenShowing, camera.Priority);
        Assert.Empty(seen);

        Seconds(1.5f);
        Assert.Equal(cheer.PriorityWhenHidden, camera.Priority);
        Assert.Equal(["cheer", "empty"], seen);
    }

    [Fact]
    public void A_glance_at_a_tile_already_in_view_shows_it_at_once_and_holds_nobody()
    {
        var ahead = Spawn(root => root.Transform);
        ahead.Position = new Vector3(0, 0, 10);
        // Counts shots that have started but not ended, so 0 means that nobody is being held at
        // that moment.
        var held = 0;
        CameraManager.OnAnySequencedCameraEventStart += _ => held++;
        CameraManager.OnAnySequencedCameraEventEnd += _ => held--;

        CameraManager.AddAnimation(ahead, tile, () => seen.Add("tile ahead"));
        Seconds(0.05f);
        Assert.Equal(["tile ahead", "empty"], seen);
        Assert.Equal(0, held);

        // Behind the camera the tile is out of view, so the shot really plays: it is still held
        // after 0.05 seconds and has ended a second later.
        ahead.Position = new Vector3(0, 0, -10);
        CameraManager.AddAnimation(ahead, tile, () => seen.Add("tile behind"));
        Seconds(0.05f);
        Assert.Equal(1, held);
        Seconds(1);
        Assert.Equal(["tile ahead", "empty", "tile behind", "empty"], seen);
    }

    private void Ask(SequencedCameraEvent shot, string name) =>
        CameraManager.AddAnimation(manager.Transform, shot, () => seen.Add(name));
}

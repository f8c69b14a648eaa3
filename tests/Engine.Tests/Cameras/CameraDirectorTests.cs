/*
 * Checks where the director ends up as virtual cameras compete by priority, blend and follow a
 * target. X reads the director's own position, so the tests see the blended result and not the
 * place of any one virtual camera.
 */
namespace Qelvane.Engine.Tests;

public sealed class CameraDirectorTests : EngineTest
{
    private readonly CameraDirector director;

    public CameraDirectorTests() => director = Spawn(root => root.Add(new CameraDirector { BlendSeconds = 1 }));

    private float X => director.Transform.Position.X;

    [Fact]
    public void The_first_camera_cuts_in_and_a_blend_that_is_interrupted_turns_back_without_a_jump()
    {
        var home = Spawn(root => root.Place(new(10, 0, 0)).Add(new VirtualCamera { Priority = 50 }));
        var shot = Spawn(root => root.Place(new(20, 0, 0)).Add(new VirtualCamera { Priority = 0 }));
        Frames();
        Assert.Equal(10, X);

        shot.Priority = 100;
        Seconds(0.5f);
        Assert.Equal(15, X, 0.1f);

        // The way back must start from the blended 15, not from the shot's own 20.
        shot.Enabled = false;
        Frames();
        Assert.Equal(15, X, 0.1f);

        Seconds(1);
        Assert.Equal((home, 10), (director.Live, X));
    }

    [Theory]
    [InlineData(1 / 120f)]
    [InlineData(0.1f)]
    public void Damping_does_not_depend_on_the_frame_rate_and_a_lost_target_leaves_the_camera_in_place(float frame)
    {
        var target = Spawn(root => root.Transform);
        Spawn(root =>
            root.Add(
                new VirtualCamera
                {
                    Follow = target,
                    Body = new() { Offset = new(1, 0, 0), Damping = Vector3.One },
                }
            )
        );
        Host.FrameSeconds = frame;
        Frames();

        target.Position = new Vector3(10, 0, 0);
        // Just under 0.5 s, so the target goes in the frame that reaches 0.5 s at both rates: the
        // 60th or the 5th.
        target.Owner.Destroy(0.499f);
        Seconds(2);

        // The camera starts at 1 and heads for 11. It covers 9 of those 10 in half a second and
        // must then stay at 10; with the target still there it would go on to 11.
        Assert.Equal(10, X, 0.05f);
    }
}

/*
 * Feeds raw clicks and keys to the host and checks what components and actions make of them. Input
 * given between frames is seen only once frames run, so each test queues it first and then lets
 * time pass.
 */
namespace Qelvane.Engine.Tests;

public sealed class InputTests : EngineTest
{
    [Theory]
    [InlineData(1 / 240f)]
    [InlineData(1 / 10f)]
    public void Clicks_shorter_than_a_frame_are_each_seen_once_and_where_they_were_made(float frame)
    {
        Host.FrameSeconds = frame;
        var counter = Spawn(root => root.Add<ClickCounter>());
        Frames();

        Host.Input.Click(new Vector2(10, 10));
        Host.Input.Click(new Vector2(20, 20));
        // Both clicks were made before this frame, so they must be spread over separate frames,
        // each with its own pointer position.
        Seconds(1);
        Assert.Equal([new Vector2(10, 10), new Vector2(20, 20)], counter.InFrames);

        counter.InSteps = 0;
        Host.Input.Click(new Vector2(30, 30));
        Seconds(1);
        // A short frame may hold no fixed step and a long one several; the press must reach
        // exactly one.
        Assert.Equal(1, counter.InSteps);
    }

    [Fact]
    public void An_action_restarts_held_keys_when_enabled_again_and_disabling_adds_no_end()
    {
        var heard = new List<string>();
        var walk = InputAction.Direction("Walk", [Key.W], [Key.S], [Key.A], [Key.D]);
        walk.OnStarted += _ => heard.Add("started");
        walk.OnPerformed += _ => heard.Add("performed");
        walk.OnCanceled += _ => heard.Add("canceled");
        walk.Enable();

        Host.Input.Press(Key.W);
        Frames(3);
        Host.Input.Press(Key.D);
        Frames();
        // Nothing is heard on disabling. W and D are still held, so enabling starts the action
        // anew, and losing focus then lets go of them and cancels it.
        walk.Disable();
        walk.Enable();
        Frames();
        Host.Runtime.SetFocused(false);
        Frames();

        Assert.Equal(["started", "performed", "performed", "started", "performed", "canceled"], heard);
    }

    private sealed class ClickCounter : Component
    {
        public List<Vector2> InFrames { get; } = [];

        public int InSteps { get; set; }

        protected override void FixedUpdate() => InSteps += Input.WasPressed(Key.MouseLeft) ? 1 : 0;

        protected override void Update()
        {
            if (Input.WasPressed(Key.MouseLeft))
                InFrames.Add(Input.PointerPosition);
        }
    }
}

namespace Qelvane.Kestomart.Tests;

/// <summary>The moments in which the game, and not the player, has control of Tovra.</summary>
public sealed class TovraLockTests : ContentTest
{
    private static PlayerMovementNavmesh Tovra => PlayerManager.PlayerMovementNavmesh!;

    [Fact]
    public void An_intro_that_paused_frees_her_although_somebody_else_paused_and_resumed_meanwhile()
    {
        Open(market: 0, tiles: 1);
        Until(() => !Tovra.IsMovementLocked);
        Spawn(root =>
            root.Add(
                new IntroVcam
                {
                    startsOnResumeState = false,
                    pausesGameDuringIntro = true,
                    introStartDelay = 1,
                }
            )
        );
        Seconds(0.3f);

        StateMachineAnchor.Active<PauseState>();
        StateMachineAnchor.Active<ResumeState>();
        Assert.True(Tovra.IsMovementLocked);

        Seconds(1);
        Assert.False(Tovra.IsMovementLocked);
    }

    [Fact]
    public void A_pause_entered_again_on_the_way_back_from_the_map_leaves_no_lock_behind()
    {
        Open(market: 0, tiles: 1);
        Until(() => !Tovra.IsMovementLocked);
        TimerManager.StartNewTimer(60);

        StateMachineAnchor.Active<PauseState>();
        StateMachineAnchor.Active<MapState>();
        StateMachineAnchor.Active<PauseState>();
        StateMachineAnchor.Active<ResumeState>();

        Assert.Equal((0, 0, true), (Tovra.MovementLock, PlayerManager.PlayerGrab!.GrabLock, TimerManager.IsTimerRunning));
        StateMachineAnchor.Active<ResumeState>();
        StateMachineAnchor.Active<PauseState>();
        Assert.Equal((1, 1, false), (Tovra.MovementLock, PlayerManager.PlayerGrab!.GrabLock, TimerManager.IsTimerRunning));
    }

    [Fact]
    public void Lifting_the_finger_does_not_stall_her_on_the_way_to_the_door()
    {
        Play(platform: AppPlatform.Phone);
        Seconds(3);
        var door = Scenes.Find<BuyNewMarketExpansion>()!;
        Tovra.agent.Warp(new Vector3(0, 0, 13));
        Tovra.AnimateGoToDoor(door);
        Until(() => Tovra.IsMoving);

        Tovra.inputMovement.Finish();

        Until(() => Vector3.Distance(Tovra.Transform.Position, door.PlayerWalk.Position) < 1, timeout: 10);
    }
}

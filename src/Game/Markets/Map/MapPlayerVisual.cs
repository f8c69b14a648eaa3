namespace Qelvane.Kestomart.Maps;

/// <summary>Animates Tovra on the map, and sinks her into the water while she swims.</summary>
public sealed class MapPlayerVisual : AnimatorVisualBase
{
    /// <summary>Tovra on the map, whose swimming is shown.</summary>
    public required MapPlayer mapPlayer;

    /// <summary>Where the figure sits while she swims, in metres from her place.</summary>
    public Vector3 offsetPositionOnSwim = new(0, -1.5f, 0);

    public void ChangeSwimState(bool lastState, bool newState)
    {
        Animator.SetBool(SwimHash, newState);
        Transform.LocalPosition = newState ? offsetPositionOnSwim : Vector3.Zero;
    }

    public void ChangeWalkState(bool lastState, bool newState) => Animator.SetBool(WalkHash, newState);

    protected override void Enable()
    {
        base.Enable();
        mapPlayer.OnChangedSwimState += ChangeSwimState;
        mapPlayer.OnChangedWalkState += ChangeWalkState;
    }

    protected override void Update() => Animator.SetFloat(MoveSpeedHash, mapPlayer.Controller.Speed);

    protected override void Disable()
    {
        mapPlayer.OnChangedSwimState -= ChangeSwimState;
        mapPlayer.OnChangedWalkState -= ChangeWalkState;
    }
}

namespace Qelvane.Kestomart.Maps;

/// <summary>Tovra on the map. She travels along a spline, and swims wherever there is no ground to walk on.</summary>
public sealed class MapPlayer : Component
{
    private const float ShoreDistance = 1;
    private const float WalkingSpeed = 0.1f;

    /// <summary>Moves Tovra along the spline.</summary>
    public required SplineFollower controller;

    /// <summary>Carries the last state and the new one.</summary>
    public event Action<bool, bool>? OnChangedSwimState;

    /// <summary>Carries the last state and the new one.</summary>
    public event Action<bool, bool>? OnChangedWalkState;

    public SplineFollower Controller => controller;

    public bool IsSwiming { get; private set; }

    public bool IsWalk { get; private set; }

    protected override void Update()
    {
        var swims = !Navigation.Sample(Transform.Position, out _, ShoreDistance);
        if (swims != IsSwiming)
            OnChangedSwimState?.Invoke(IsSwiming, swims);

        IsSwiming = swims;

        var walks = controller.Speed > WalkingSpeed;
        if (walks != IsWalk)
            OnChangedWalkState?.Invoke(IsWalk, walks);

        IsWalk = walks;
    }
}

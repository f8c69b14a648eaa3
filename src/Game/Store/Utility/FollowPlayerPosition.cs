namespace Qelvane.Kestomart.UtillityComponents;

/// <summary>Copies the player's position on the chosen axes.</summary>
public sealed class FollowPlayerPosition : Component
{
    /// <summary>The phase of the frame in which the object follows.</summary>
    public UpdateMethod updateMethod;

    /// <summary>The axes along which the object takes Tovra's position; on the others it keeps its own.</summary>
    public Axis followAxis;

    [Flags]
    public enum Axis
    {
        Nothing = 1,
        X = 2,
        Y = 4,
        Z = 8,
    }

    public void FollowPlayer()
    {
        if (PlayerManager.Instance is not { } player || followAxis == Axis.Nothing)
            return;

        var (own, hers) = (Transform.Position, player.Transform.Position);
        Transform.Position = new Vector3(
            followAxis.HasFlag(Axis.X) ? hers.X : own.X,
            followAxis.HasFlag(Axis.Y) ? hers.Y : own.Y,
            followAxis.HasFlag(Axis.Z) ? hers.Z : own.Z
        );
    }

    protected override void FixedUpdate() => FollowIn(UpdateMethod.FixedUpdate);

    protected override void Update() => FollowIn(UpdateMethod.Update);

    protected override void LateUpdate() => FollowIn(UpdateMethod.LateUpdate);

    private void FollowIn(UpdateMethod phase)
    {
        if (updateMethod == phase)
            FollowPlayer();
    }
}

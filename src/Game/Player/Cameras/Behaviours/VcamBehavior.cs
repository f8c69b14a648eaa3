/*
 * Hands the player's transform to the camera as Follow, LookAt or both, as the flags say. Without
 * a PlayerManager instance at Wake the targets stay as they are, until CheckPlayerTarget is called
 * again.
 */
namespace Qelvane.Kestomart.Cameras;

/// <summary>Points its camera at Tovra when it wakes.</summary>
public sealed class VcamBehavior : RequiresComponent<VirtualCamera>
{
    public bool followsPlayer;
    public bool looksAtPlayer;

    public VirtualCamera Vcam => RequiredComponent;

    public void CheckPlayerTarget()
    {
        if (PlayerManager.Instance is not { } player)
            return;

        if (followsPlayer)
            Vcam.Follow = player.Transform;

        if (looksAtPlayer)
            Vcam.LookAt = player.Transform;
    }

    protected override void Wake() => CheckPlayerTarget();
}

/*
 * Ties the inherited camera switches to the static cleaning events of PuddleBehaviour from Wake
 * until Destroyed, which must unsubscribe because static events outlive the object.
 */
namespace Qelvane.Kestomart.Cameras;

/// <summary>Enables its camera while Tovra mops.</summary>
public sealed class VcamActivateDuringCleaning : VcamCloseUp
{
    protected override void Wake()
    {
        PuddleBehaviour.OnPlayerCleaning += EnableVcam;
        PuddleBehaviour.OnPlayerStoppedCleaning += DisableVcam;
    }

    protected override void Destroyed()
    {
        PuddleBehaviour.OnPlayerCleaning -= EnableVcam;
        PuddleBehaviour.OnPlayerStoppedCleaning -= DisableVcam;
    }
}

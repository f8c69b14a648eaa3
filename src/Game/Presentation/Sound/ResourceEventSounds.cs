/*
 * Compares the old and new totals of each update to choose between the gain and the spent sound.
 */
namespace Qelvane.Kestomart.Audio;

/// <summary>Sounds when a resource's total rises or falls.</summary>
public sealed class ResourceEventSounds : EventSoundsBase
{
    public required Resource resource;
    public string gainSound = "";
    public string spentSound = "";

    protected override void SubscribeEvents() => resource.OnUpdateResource += Play;

    protected override void UnsubscribeEvents() => resource.OnUpdateResource -= Play;

    private void Play(int oldValue, int newValue)
    {
        // An update that leaves the total as it was stays silent; 5 to 8 plays gainSound, 8 to 5
        // plays spentSound.
        if (newValue != oldValue)
            Play3DSound(newValue > oldValue ? gainSound : spentSound);
    }
}

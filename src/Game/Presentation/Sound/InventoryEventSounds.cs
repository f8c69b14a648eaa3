/*
 * Listens to both the add and the remove event of one inventory and sends them through a shared
 * filter, so a listed resource is silent in both directions.
 */
namespace Qelvane.Kestomart.Audio;

/// <summary>Sounds when something enters or leaves an inventory.</summary>
public sealed class InventoryEventSounds : EventSoundsBase
{
    /// <summary>Keeps the listed resources silent.</summary>
    public bool restrictByResource;

    public List<Resource> resources = [];
    public required Inventory inventory;
    public string addSound = "";
    public string removeSound = "";

    protected override void SubscribeEvents()
    {
        inventory.OnAdd += PlayAdd;
        inventory.OnRemove += PlayRemove;
    }

    protected override void UnsubscribeEvents()
    {
        inventory.OnAdd -= PlayAdd;
        inventory.OnRemove -= PlayRemove;
    }

    private void PlayAdd(Resource? resource, int amount) => Play(resource, addSound);

    private void PlayRemove(Resource? resource, int amount) => Play(resource, removeSound);

    private void Play(Resource? resource, string sound)
    {
        // With restrictByResource on, a null resource cannot be matched against the list and is
        // still heard; an empty list silences nothing.
        if (!restrictByResource || resource == null || !resources.Contains(resource))
            Play3DSound(sound);
    }
}

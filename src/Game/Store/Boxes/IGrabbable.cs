namespace Qelvane.Kestomart.Interactables;

/// <summary>Something that the player can pick up into the stack in her hands.</summary>
public interface IGrabbable
{
    event Action? OnGrabbed;

    /// <summary>Gives the units left.</summary>
    event Action<int>? OnObjectValueChanged;

    event Action<IGrabbable>? OnEmptied;

    event Action? OnDestroyed;

    /// <summary>The products that it can go to.</summary>
    List<Resource> GrabbableTypes { get; }

    bool CannotBeGrabbed { get; }

    /// <summary>The units left.</summary>
    int ObjectValue { get; }

    Vector3 GrabbableCenter { get; }

    void ReduceValue(int changeBy);

    /// <summary>Flies to a local position under a new parent, after a delay in seconds.</summary>
    void HandleBeingGrabbed(Transform newParent, Vector3 newPosition, float withDelay);

    void UpdatePositionOnStack(Vector3 position);
}

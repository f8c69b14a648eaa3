namespace Qelvane.Kestomart.Interactables;

/// <summary>Something that a carrier of boxes can step up to and use.</summary>
public interface IInteractable
{
    event Action? OnInteractionStarted;
    event Action? OnInteractionEnded;
    event Action? OnInteractionInterrupted;

    bool IsInteractionActive { get; }

    bool CanInteractWith { get; }

    void EnterInteraction(IInteractor interactor, float withDelay);

    void LeaveInteraction(IInteractor interactor, float withDelay);
}

/// <summary>Someone who brings boxes to an <see cref="IInteractable"/>.</summary>
public interface IInteractor
{
    List<BoxBehavior> GrabbedObjects { get; }

    bool IsEmptyHanded { get; }
}

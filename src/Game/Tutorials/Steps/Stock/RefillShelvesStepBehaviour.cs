/*
 * Shelves already full when listening starts are noted and pass the step from Update; otherwise
 * each filled shelf prompts a check of them all.
 */
namespace Qelvane.Kestomart.Tutorials;

/// <summary>Passes its step when every shelf is full.</summary>
public sealed class RefillShelvesStepBehaviour : ListeningStepBehaviour
{
    private bool isCompleted;

    protected override void Update()
    {
        if (isCompleted)
            NextIfCurrent();
    }

    protected override void Listen()
    {
        isCompleted = ShelvesManager.AreAllShelvesFull;
        if (!isCompleted)
            Shelf.OnAnyShelfFilled += Filled;
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so the already-full case needs no
    /// test.
    /// </summary>
    protected override void StopListening() => Shelf.OnAnyShelfFilled -= Filled;

    private void Filled(Shelf shelf)
    {
        if (ShelvesManager.AreAllShelvesFull)
            NextIfCurrent();
    }
}

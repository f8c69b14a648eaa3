namespace Qelvane.Kestomart.Tutorials;

/// <summary>Passes its step when any shelf is filled to the top.</summary>
public sealed class FillShelvesStepBehaviour : ListeningStepBehaviour
{
    protected override void Listen() => Shelf.OnAnyShelfFilled += Filled;

    protected override void StopListening() => Shelf.OnAnyShelfFilled -= Filled;

    private void Filled(Shelf shelf) => Next();
}

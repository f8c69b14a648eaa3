namespace Qelvane.Kestomart.TrolleyCart;

/// <summary>Marks one place for an abandoned trolley. <see cref="TrolleySpots"/> does the bookkeeping.</summary>
public sealed class TrolleySpot : Component
{
    public Template<Trolley>? trolleyTemplate;
    public required InteractionArea interactionArea;
    public Trolley? trolley;

    public Trolley? Trolley => trolley;
}

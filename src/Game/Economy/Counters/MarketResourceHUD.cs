namespace Qelvane.Kestomart.Bank;

/// <summary>
/// A counter that shares its resource with others, as the market's and the map's do: the visible one takes the effects.
/// </summary>
public sealed class MarketResourceHUD : ResourceHUD
{
    protected override void Wake()
    {
        base.Wake();
        State.OnEnterAnyEvent += StateEntered;
    }

    protected override void Enable() => LinkIcon();

    protected override void Destroyed()
    {
        base.Destroyed();
        State.OnEnterAnyEvent -= StateEntered;
    }

    protected override void LinkIcon()
    {
        if (Owner.ActiveInHierarchy)
            base.LinkIcon();
    }

    private void StateEntered(State state) => LinkIcon();
}

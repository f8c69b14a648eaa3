namespace Qelvane.Kestomart.Visual;

/// <summary>The concierge, who also presses the button when the player closes the market.</summary>
public sealed class ConciergeVisual : NpcVisual
{
    protected override void Wake()
    {
        base.Wake();
        CloseMarketButton.OnButtonPressed += Press;
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        CloseMarketButton.OnButtonPressed -= Press;
    }

    private void Press() => Animator.SetTrigger(PressHash);
}

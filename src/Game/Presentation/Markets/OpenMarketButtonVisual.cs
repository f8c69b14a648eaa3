/*
 * Mirrors the static press and release events of ToggleMarketPhaseButton in one animator bool,
 * which keeps its value between them.
 */
namespace Qelvane.Kestomart.Visual;

/// <summary>Presses and releases the big button that opens the market.</summary>
public sealed class OpenMarketButtonVisual : AnimatorVisualBase
{
    protected override void Wake()
    {
        base.Wake();
        ToggleMarketPhaseButton.OnButtonPressed += Press;
        ToggleMarketPhaseButton.OnButtonDepressed += Release;
    }

    protected override void Destroyed()
    {
        // The events are static, so a handler left attached would keep this object reachable and
        // still run after its destruction.
        ToggleMarketPhaseButton.OnButtonPressed -= Press;
        ToggleMarketPhaseButton.OnButtonDepressed -= Release;
    }

    private void Press() => Animator.SetBool(OpenHash, true);

    private void Release() => Animator.SetBool(OpenHash, false);
}

/*
 * Turns the static show and hide events of CoffeeRVButton into a lasting animator bool, plus a
 * trigger that marks each start.
 */
namespace Qelvane.Kestomart.Visual;

/// <summary>Shakes the office's coffee machine while its offer is on show.</summary>
public sealed class CoffeeRvVisual : AnimatorVisualBase
{
    protected override void Wake()
    {
        base.Wake();
        CoffeeRVButton.OnButtonShow += StartShaking;
        CoffeeRVButton.OnButtonHide += StopShaking;
    }

    protected override void Destroyed()
    {
        CoffeeRVButton.OnButtonShow -= StartShaking;
        CoffeeRVButton.OnButtonHide -= StopShaking;
    }

    private void StartShaking()
    {
        // The bool is set first, so it is already true when the trigger is raised; StopShaking
        // clears only the bool.
        Animator.SetBool(ShakingHash, true);
        Animator.SetTrigger(StartShakeHash);
    }

    private void StopShaking() => Animator.SetBool(ShakingHash, false);
}

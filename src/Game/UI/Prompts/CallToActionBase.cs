/*
 * Hides on waking, then waits for EnableCta, from a caller or from the tap to play, until
 * EndCallToAction closes it. With the pause on, each EnableCta needs its EndCallToAction, which
 * activates ResumeState.
 */
namespace Qelvane.Kestomart.UI;

/// <summary>An overlay that asks the player to do something, and may pause the game until they have.</summary>
public class CallToActionBase : ShowHideChildren
{
    public bool ctaActiveOnThisScene;
    public bool gamePausedWhileCtaActive;
    public bool activatesAfterTapToPlay;

    public virtual void EnableCta()
    {
        Show();
        TapToPlay.OnTapToPlayDelayed -= EnableCta;
        // TapToPlay activates ResumeState before it raises its event, so this pause comes after
        // that resume.
        if (gamePausedWhileCtaActive)
            StateMachineAnchor.Active<PauseState>();
    }

    public virtual void EndCallToAction()
    {
        Hide();
        if (gamePausedWhileCtaActive)
            StateMachineAnchor.Active<ResumeState>();
    }

    protected override void Wake()
    {
        Hide();
        if (!ctaActiveOnThisScene)
            Enabled = false;
        else if (activatesAfterTapToPlay)
            TapToPlay.OnTapToPlayDelayed += EnableCta;
    }

    protected override void Destroyed() => TapToPlay.OnTapToPlayDelayed -= EnableCta;
}

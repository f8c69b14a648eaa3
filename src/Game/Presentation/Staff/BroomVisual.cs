namespace Qelvane.Kestomart.Visual;

/// <summary>Shows the scrubbing mop and its suds while Tovra cleans.</summary>
public sealed class BroomVisual : AnimatorVisualBase
{
    /// <summary>Hide the broom until Tovra starts mopping.</summary>
    public bool hideOnStart;

    /// <summary>The mop.</summary>
    public required SceneObject broomVisual;

    /// <summary>The suds.</summary>
    public required SceneObject soapFx;

    public int showParam;

    protected override void Wake()
    {
        base.Wake();
        PuddleBehaviour.OnPlayerCleaning += Show;
        PuddleBehaviour.OnPlayerStoppedCleaning += Hide;
        if (hideOnStart)
            Hide();
    }

    protected override void Destroyed()
    {
        PuddleBehaviour.OnPlayerCleaning -= Show;
        PuddleBehaviour.OnPlayerStoppedCleaning -= Hide;
    }

    private void Show() => SetShown(true);

    private void Hide() => SetShown(false);

    private void SetShown(bool shown)
    {
        broomVisual.SetActive(shown);
        soapFx.SetActive(shown);
        Animator.SetBool(showParam, shown);
    }
}

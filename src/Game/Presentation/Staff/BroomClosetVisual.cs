namespace Qelvane.Kestomart.Visual;

/// <summary>Opens the closet once the mop has been introduced, and shows the mop in it while Tovra is not holding it.</summary>
public sealed class BroomClosetVisual : AnimatorVisualBase
{
    /// <summary>The step at whose start the closet opens.</summary>
    public required Step showClosetStep;

    /// <summary>Seconds from the doors opening to the mop appearing.</summary>
    public float delayToShowCollectable = 0.5f;

    /// <summary>The effect of the mop appearing.</summary>
    public required SceneObject vfxBroomAppearing;

    /// <summary>The mop in the closet.</summary>
    public required SceneObject collectableBroom;

    private bool isClosetOpen;

    protected override void Wake()
    {
        base.Wake();
        showClosetStep.OnStart += OpenCloset;
        showClosetStep.Tutorial.OnTutorialSkipped += OpenCloset;
        PlayerManager.OnPlayerCollectedBroom += HideBroom;
        PlayerManager.OnPlayerReleasedBroom += ShowBroom;
    }

    protected override void Enable()
    {
        base.Enable();
        if (!showClosetStep.Tutorial.IsStarted)
            HideBroom();
        else if (showClosetStep.IsComplete || showClosetStep.Tutorial.IsDone)
            OpenCloset();
    }

    protected override void Destroyed()
    {
        showClosetStep.OnStart -= OpenCloset;
        showClosetStep.Tutorial.OnTutorialSkipped -= OpenCloset;
        PlayerManager.OnPlayerCollectedBroom -= HideBroom;
        PlayerManager.OnPlayerReleasedBroom -= ShowBroom;
    }

    private void OpenCloset()
    {
        isClosetOpen = true;
        Animator.SetBool(OpenHash, true);
        if (IsActiveAndEnabled)
            this.DoAfterTime(delayToShowCollectable, ShowBroom);
    }

    private void ShowBroom()
    {
        if (!isClosetOpen)
            Animator.SetBool(OpenHash, true);

        SetBroomShown(true);
    }

    private void HideBroom() => SetBroomShown(false);

    private void SetBroomShown(bool shown)
    {
        collectableBroom.SetActive(shown);
        vfxBroomAppearing.SetActive(shown);
    }
}

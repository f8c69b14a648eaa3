namespace Qelvane.Kestomart.Dirt;

/// <summary>Shows where the puddle is or, when there is none, where abandoned trolleys are piling up.</summary>
public sealed class FloatingWarningIndicator : EdgeWarningIndicator
{
    /// <summary>The icon.</summary>
    public required Image warningIcon;

    /// <summary>The icon of the puddle.</summary>
    public required Sprite cleaningSprite;

    /// <summary>The icon of the trolleys.</summary>
    public required Sprite trolleySprite;

    private bool wasTrolleyWarning;
    private bool isCleanWarning;

    protected override Camera? ViewCamera => CameraManager.MainCamera;

    /// <summary>Stray trolleys in sight carry a sign of their own, and one warning of them is enough.</summary>
    protected override bool KeepsIconOnScreen => keepIconWhenOnScreen && isCleanWarning;

    public void ShowUITutorial() => ShowOnceTaught();

    public override void ShowUI(PuddleBehaviour puddle)
    {
        isCleanWarning = true;
        Target = puddle.Transform;
        warningIcon.Sprite = cleaningSprite;
        ShowUITutorial();
    }

    public override void HideUI(PuddleBehaviour puddle)
    {
        isCleanWarning = false;
        SetTrolleyWarning(wasTrolleyWarning);
    }

    public void ShowUITrolley() => SetTrolleyWarning(true);

    public void HideUITrolley() => SetTrolleyWarning(false);

    protected override void Wake()
    {
        TrolleySpots.OnShowWarning += ShowUITrolley;
        TrolleySpots.OnHideWarning += HideUITrolley;
        base.Wake();
    }

    protected override void Destroyed()
    {
        TrolleySpots.OnShowWarning -= ShowUITrolley;
        TrolleySpots.OnHideWarning -= HideUITrolley;
        base.Destroyed();
    }

    private void SetTrolleyWarning(bool isDue)
    {
        wasTrolleyWarning = isDue;
        if (isCleanWarning)
            return;

        Target = isDue ? TrolleySpots.Instance?.Transform : null;
        if (isDue)
        {
            warningIcon.Sprite = trolleySprite;
            Show();
        }
        else
        {
            Hide();
        }
    }
}

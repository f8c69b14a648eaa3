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

    /// <summary>Metres above a stray trolley at which its own sign floats.</summary>
    private const float SignHeight = 1.2f;

    private bool wasTrolleyWarning;
    private bool isCleanWarning;

    protected override Camera? ViewCamera => CameraManager.MainCamera;

    /// <summary>Stray trolleys in sight carry a sign of their own, and one warning of them is enough.</summary>
    protected override bool KeepsIconOnScreen => keepIconWhenOnScreen && isCleanWarning;

    public void ShowUITutorial() => ShowOnceTaught();

    /// <summary>A stray trolley's sign floats over it, and the spot where they pile up may lie just off the screen below them.</summary>
    protected override bool IsInSight(Camera camera, bool isTargetOnScreen)
    {
        if (isTargetOnScreen || isCleanWarning || TrolleySpots.TrolleysOnArea is not { } trolleys)
            return isTargetOnScreen;

        foreach (var trolley in trolleys)
        {
            var sign = trolley.warningVisual;
            if (trolley.IsAlive() && sign.ActiveInHierarchy && IsOnScreen(camera, sign.Transform.Position))
                return true;
        }

        return false;
    }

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

    private static bool IsOnScreen(Camera camera, Vector3 position)
    {
        var seen = camera.WorldToScreenPoint(position + Vector3.Up * SignHeight);
        return seen.Z >= 0 && seen.X >= 0 && seen.Y >= 0 && seen.X <= Display.Width && seen.Y <= Display.Height;
    }
}

/*
 * Holds an animator switch on from the trigger's enter event to its exit event, and can tint a
 * renderer to match. Both events pass through SetEntered, which filters by tag and stores the
 * state. The tint is set there at once, or approached frame by frame in LateUpdate when
 * gradualChange is on.
 */
namespace Qelvane.Kestomart.Visual;

/// <summary>Lights up a floor marker while someone stands on it.</summary>
public sealed class InteractionTilesVisual : AnimatorVisualBase
{
    /// <summary>Left empty, anything that the trigger reports counts.</summary>
    public string checkVsTag = "";

    /// <summary>The marker's trigger.</summary>
    public TriggerEventSender? trigger;

    public bool changeColor;
    public bool gradualChange;
    public float gradualSpeed = 7;
    public Renderer? spriteToChangeColor;
    public Color defaultColor;
    public Color interactionColor;

    private bool tileEntered;

    private Color WantedColor => tileEntered ? interactionColor : defaultColor;

    protected override void Wake()
    {
        base.Wake();
        trigger?.OnEnter += Enter;
        trigger?.OnExit += Exit;
    }

    protected override void LateUpdate()
    {
        // Each frame covers a share of the distance left, so the change slows towards its end:
        // speed 7 and a frame of 0.02 seconds give 14 percent.
        if (changeColor && gradualChange)
            spriteToChangeColor?.Color = Color.Lerp(spriteToChangeColor.Color, WantedColor, gradualSpeed * Clock.Delta);
    }

    protected override void Destroyed()
    {
        trigger?.OnEnter -= Enter;
        trigger?.OnExit -= Exit;
    }

    private void Enter(Collider other) => SetEntered(other, true);

    private void Exit(Collider other) => SetEntered(other, false);

    private void SetEntered(Collider other, bool entered)
    {
        if (checkVsTag.Length > 0 && other.Owner.Tag != checkVsTag)
            return;

        tileEntered = entered;
        Animator.SetBool(OnEnterHash, entered);
        if (changeColor && !gradualChange)
            spriteToChangeColor?.Color = WantedColor;
    }
}

namespace Qelvane.Kestomart.Dirt;

/// <summary>An icon that floats over its target, or waits at the screen's edge with an arrow when that is out of sight.</summary>
public abstract class EdgeWarningIndicator : ScreenUI
{
    /// <summary>The cleaning warning shows only from this step on.</summary>
    public required Step showOnStep;

    /// <summary>The canvas whose width scales the positions.</summary>
    public required UiRect parentCanvas;

    /// <summary>The arrow; it points up when not turned.</summary>
    public required SceneObject indicator;

    /// <summary>The icon.</summary>
    public required SceneObject icon;

    /// <summary>How far above a visible target the indicator floats, in canvas units.</summary>
    public float yPosWhenOnSight = 150;

    /// <summary>The margin kept from the canvas edges, in canvas units.</summary>
    public float outOfSightOffset = 20;

    /// <summary>Keep the icon while the target is on screen; otherwise only the edge shows it.</summary>
    public bool keepIconWhenOnScreen;

    public bool keepArrowWhenOnScreen;

    private UiRect rectTransform = null!;
    private Camera? cam;

    public static float ScreenWidth => Display.Width;

    public static float ScreenHeight => Display.Height;

    public float WidthScale => parentCanvas.Width / ScreenWidth;

    public float HeightScale => parentCanvas.Height / ScreenHeight;

    protected Transform? Target { get; set; }

    protected abstract Camera? ViewCamera { get; }

    /// <summary>Whether the icon stays while the target is on screen, for this warning.</summary>
    protected virtual bool KeepsIconOnScreen => keepIconWhenOnScreen;

    /// <summary>Whether the player sees what the warning is about, which may show beside its target as well as on it.</summary>
    protected virtual bool IsInSight(Camera camera, bool isTargetOnScreen) => isTargetOnScreen;

    public abstract void ShowUI(PuddleBehaviour puddle);

    public abstract void HideUI(PuddleBehaviour puddle);

    protected override void Wake()
    {
        base.Wake();

        // Anchored so, the children's positions count from the canvas's lower-left corner.
        rectTransform = Get<UiRect>() ?? Owner.Add<UiRect>();
        rectTransform.AnchorMin = rectTransform.AnchorMax = rectTransform.AnchoredPosition = Vector2.Zero;

        PuddleBehaviour.OnAnyDirtSpawned += ShowUI;
        PuddleBehaviour.OnAnyDirtCleaned += HideUI;
        showOnStep.OnStart += ShowOnceTaught;
    }

    protected override void Start()
    {
        cam = ViewCamera;
        Hide();
    }

    protected override void LateUpdate()
    {
        if (!Target.IsAlive() || cam == null)
            return;

        var seen = cam.WorldToScreenPoint(Target.Position);
        var point = new Vector2(seen.X * WidthScale, seen.Y * HeightScale);
        var centre = parentCanvas.Size / 2;
        var isOnScreen = IsInSight(
            cam,
            seen.Z >= 0 && point.X >= 0 && point.Y >= 0 && point.X <= centre.X * 2 && point.Y <= centre.Y * 2
        );

        // What is behind the camera is projected to the opposite side.
        if (!isOnScreen)
            point = EdgePoint(centre, seen.Z < 0 ? centre - point : point - centre);

        rectTransform.AnchoredPosition = new Vector2(0, isOnScreen ? yPosWhenOnSight : 0);
        indicator.Transform.LocalEulerAngles = new Vector3(0, 0, Maths.SignedAngle(Vector2.UnitY, point - centre));
        indicator.Transform.LocalPosition = icon.Transform.LocalPosition = new Vector3(point, 0);
        icon.SetActive(KeepsIconOnScreen || !isOnScreen);

        if (!keepArrowWhenOnScreen)
            indicator.SetActive(!isOnScreen);
    }

    protected override void Destroyed()
    {
        PuddleBehaviour.OnAnyDirtSpawned -= ShowUI;
        PuddleBehaviour.OnAnyDirtCleaned -= HideUI;
        showOnStep.OnStart -= ShowOnceTaught;
        base.Destroyed();
    }

    protected void ShowOnceTaught()
    {
        if (showOnStep.IsActive || showOnStep.IsComplete)
            Show();
    }

    private Vector2 EdgePoint(Vector2 centre, Vector2 direction)
    {
        if (direction == Vector2.Zero)
            direction = Vector2.UnitY;

        var reach = (centre - new Vector2(outOfSightOffset)) / Vector2.Abs(direction);
        return centre + direction * Math.Min(reach.X, reach.Y);
    }
}

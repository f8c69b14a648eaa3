namespace Qelvane.Kestomart.UI;

/// <summary>Keeps a piece of screen interface over its object in the world.</summary>
public class SpawnIndicatorInCanvas : Component
{
    /// <summary>Its root needs a rectangle, whose middle is held over the object.</summary>
    public Template? indicatorTemplate;

    /// <summary>Show the indicator.</summary>
    public bool shouldBeVisible;

    /// <summary>Clamps the indicator to the screen's edge.</summary>
    public bool alwaysInScreen;

    public bool onlyShowWhenOffScreen;

    /// <summary>
    /// Canvas units kept clear along the screen's edges, at the lower left and the upper right, for an indicator that comes
    /// partly onto the screen: it is nudged wholly onto it, so that what it says is neither cut by the edge nor under the
    /// buttons along it. One whose object is further off stays out of sight. None leaves it over its object.
    /// </summary>
    public (Vector2 Low, Vector2 High)? keptOnScreen;

    /// <summary>Other indicators may be pulled onto this one.</summary>
    public bool clumpThisIndicator = true;

    /// <summary>0 or less waits for ever.</summary>
    public float timeoutGettingIndicatorCanvas = 10;

    /// <summary>Canvas units a second.</summary>
    public float speedFollowing = 180;

    /// <summary>Canvas units from its place within which the indicator glides there; further away it jumps.</summary>
    public float distanceToSmoothFollow = 25;

    /// <summary>Put the indicator on the map's canvas and follow the map's camera.</summary>
    public bool useMapIndicatorCanvas;

    public bool getCanvasOnAwake = true;
    public bool getCanvasOnEnable;
    public UpdateMethod updateMethod = UpdateMethod.LateUpdate;
    public IndicatorCanvas? indicatorCanvas;

    public event Action? OnIndicatorCreated;

    public UiRect? Indicator { get; private set; }

    public bool ShouldBeVisible
    {
        get => shouldBeVisible;
        set => shouldBeVisible = value;
    }

    public bool ClumpThisIndicator => clumpThisIndicator;

    /// <summary>The furthest that the indicator's lower left corner can go with all of it on screen.</summary>
    private Vector2 UpperBound => (Display.Size / indicatorCanvas!.Canvas!.ScaleFactor) - Indicator!.Size;

    public static bool InScreen(Vector3 screenPosition, Vector2 min, Vector2 max) =>
        min.X < screenPosition.X && screenPosition.X < max.X && min.Y < screenPosition.Y && screenPosition.Y < max.Y;

    /// <summary>Behind the camera the corners swap, so that an object there is always off screen.</summary>
    public Vector2 GetMin(Vector3 screenPosition) => screenPosition.Z > 0 ? Vector2.Zero : UpperBound;

    public Vector2 GetMax(Vector3 screenPosition) => screenPosition.Z > 0 ? UpperBound : Vector2.Zero;

    public void GetCanvas()
    {
        if (indicatorCanvas is not null)
            return;

        IndicatorCanvasSource? getter = useMapIndicatorCanvas
            ? Scenes.Find<MapIndicatorCanvasGetter>()
            : Scenes.Find<IndicatorCanvasGetter>();
        if (getter is null)
        {
            QelDebug.LogError($"Could not find any {(useMapIndicatorCanvas ? "Map" : "")}IndicatorCanvasGetter.", this);
            return;
        }

        StartRoutine(
            GenericRoutines.CallbackOnCondition(
                () => getter.IndicatorCanvas is not null,
                timeoutGettingIndicatorCanvas,
                () =>
                {
                    indicatorCanvas = getter.IndicatorCanvas;
                    IndicatorSetup();
                }
            )
        );
    }

    public void IndicatorSetup()
    {
        if (indicatorCanvas?.Canvas is not { } canvas || indicatorTemplate is null)
        {
            Enabled = false;
            return;
        }

        if (Indicator is not null)
            return;

        indicatorCanvas.AddIndicator(this);
        var copy = indicatorTemplate.Instantiate(canvas.Transform);
        copy.Name = $"{(Transform.Parent?.Owner ?? Owner).Name}'s Indicator";
        Indicator = copy.Get<UiRect>() ?? copy.Add<UiRect>();
        Indicator.Pin(Anchor.BottomLeft, -Indicator.Size, Indicator.Size);
        copy.SetActive(shouldBeVisible);
        OnIndicatorCreated?.Invoke();
    }

    public void UpdatePositionOnCanvas()
    {
        if (!Indicator.IsAlive())
            return;

        var camera =
            !shouldBeVisible ? null
            : useMapIndicatorCanvas ? MapCameraManager.MainCamera
            : CameraManager.MainCamera;
        if (camera is null)
        {
            Indicator.Owner.SetActive(false);
            return;
        }

        var point =
            (camera.WorldToScreenPoint(Transform.Position) / indicatorCanvas!.Canvas!.ScaleFactor)
            - new Vector3(Indicator.Size / 2, 0);
        var (min, max) = (GetMin(point), GetMax(point));
        var target = alwaysInScreen
            ? new Vector2(Maths.Clamp(point.X, min.X, max.X), Maths.Clamp(point.Y, min.Y, max.Y))
            : point.AsVector2();
        if (keptOnScreen is { } kept && point.Z > 0 && InScreen(point, -Indicator.Size, UpperBound + Indicator.Size))
        {
            var (low, high) = (kept.Low, Vector2.Max(kept.Low, UpperBound - kept.High));
            target = new Vector2(Maths.Clamp(target.X, low.X, high.X), Maths.Clamp(target.Y, low.Y, high.Y));
        }

        var current = Indicator.AnchoredPosition;
        Indicator.AnchoredPosition =
            Vector2.Distance(current, target) <= distanceToSmoothFollow
                ? Maths.MoveTowards(current, target, speedFollowing * updateMethod.DeltaTime())
                : target;
        Indicator.Owner.SetActive(!onlyShowWhenOffScreen || !InScreen(point, min, max));
    }

    protected override void Wake()
    {
        if (getCanvasOnAwake)
            GetCanvas();
    }

    protected override void Enable()
    {
        if (getCanvasOnEnable)
            GetCanvas();

        Indicator?.Owner.SetActive(shouldBeVisible);
    }

    protected override void FixedUpdate() => MoveIn(UpdateMethod.FixedUpdate);

    protected override void Update() => MoveIn(UpdateMethod.Update);

    protected override void LateUpdate() => MoveIn(UpdateMethod.LateUpdate);

    protected override void Disable() => Indicator?.Owner.SetActive(false);

    protected override void Destroyed()
    {
        indicatorCanvas?.RemoveIndicator(this);
        if (Indicator.IsAlive())
            Indicator.Owner.Destroy();
    }

    private void MoveIn(UpdateMethod phase)
    {
        if (phase == updateMethod)
            UpdatePositionOnCanvas();
    }
}

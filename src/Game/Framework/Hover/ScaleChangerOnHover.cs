namespace Qelvane.Utils;

/// <summary>Grows a button while the mouse rests on it or the keyboard selects it. One button is large at a time.</summary>
public sealed class ScaleChangerOnHover : Component, IPointerEnterListener, IPointerExitListener
{
    /// <summary>How many times larger the object grows under the pointer.</summary>
    public float ScaleModifier = 1.25f;

    /// <summary>Game seconds that growing or shrinking back takes.</summary>
    public float TimeTransition = 0.25f;

    /// <summary>Further objects that grow with it.</summary>
    public List<SceneObject?> objs = [];

    public bool AffectOwnObject = true;

    private Vector3 bigScale;
    private PlatformObserver? platformObserver;

    /// <summary>Until hovering has touched the scale, it is left to whatever else animates the button.</summary>
    private bool mayBeEnlarged;

    public static event Action<ScaleChangerOnHover>? OnAnyMouseEnter;
    public static event Action<ScaleChangerOnHover>? OnAnyMouseExit;

    public Button? Button => field ??= Get<Button>();

    public bool IsButtonInteractable => Button is { Interactable: true };

    private bool IsLive => App.IsWeb && Owner.ActiveInHierarchy;

    public void OnPointerEnter(PointerEvent pointer) => MouseEnter();

    public void OnPointerExit(PointerEvent pointer) => MouseExit();

    public void MouseEnter()
    {
        if (!IsLive || !IsButtonInteractable)
            return;

        Scale(bigScale);
        OnAnyMouseEnter?.Invoke(this);
    }

    public void MouseExit()
    {
        if (!IsLive || !IsButtonInteractable)
            return;

        Scale(Vector3.One);
        OnAnyMouseExit?.Invoke(this);
    }

    public void ForceMouseExit()
    {
        if (IsLive && mayBeEnlarged)
            Scale(Vector3.One);
    }

    public void ForceMouseExit(ScaleChangerOnHover excludeObj)
    {
        if (excludeObj.Owner != Owner)
            ForceMouseExit();
    }

    public void Scale(Vector3 desiredScale)
    {
        StopAllRoutines();
        mayBeEnlarged = true;
        foreach (var other in objs)
        {
            if (other is not null)
                StartRoutine(other.Transform.SmoothLocalScale(desiredScale, TimeTransition));
        }

        if (AffectOwnObject)
            StartRoutine(Transform.SmoothLocalScale(desiredScale, TimeTransition));

        this.DoAfterTime(TimeTransition, () => mayBeEnlarged = desiredScale != Vector3.One);
    }

    public void UpdateBigScale() => bigScale = new Vector3(ScaleModifier);

    public void EnableHover() => Enabled = true;

    public void DisableHover() => Enabled = false;

    protected override void Wake()
    {
        UpdateBigScale();
        OnAnyMouseEnter += ForceMouseExit;
        platformObserver = PlatformObserver.On(Owner);
        platformObserver.OnPlatformSwitchedToMobile += DisableHover;
        platformObserver.OnPlatformSwitchedToWeb += EnableHover;
    }

    protected override void Enable() => ForceMouseExit();

    protected override void Start() => Enabled = App.IsWeb;

    protected override void Destroyed()
    {
        OnAnyMouseEnter -= ForceMouseExit;
        platformObserver?.OnPlatformSwitchedToMobile -= DisableHover;
        platformObserver?.OnPlatformSwitchedToWeb -= EnableHover;
    }
}

/*
 * Raises static events when the pointer enters or leaves its object, when its button is clicked
 * and when it is disabled, so one subscription hears all instances. Widgets report through the
 * pointer callbacks, while an object with a collider is tested with a ray in Update. Wake looks up
 * the collider and lets platform switches turn the component on and off; Start then sets the state
 * for the current platform.
 */
namespace Qelvane.Utils;

/// <summary>Tells the <see cref="CursorChanger"/> about the pointer over a clickable widget, or over a collider in the world.</summary>
public sealed class CursorChangerTarget : Component, IPointerEnterListener, IPointerExitListener
{
    public bool changeCursorAfterClick = true;

    /// <summary>Keeps a button that vanishes under the pointer from leaving the hand behind.</summary>
    public bool changeCursorOnDisable = true;

    private PlatformObserver? platformObserver;
    private Collider? collider;
    private bool isOverCollider;

    public static event Action? OnMouseEnterAction;
    public static event Action? OnMouseExitAction;
    public static event Action? OnClickButton;
    public static event Action? OnDisableAction;

    public bool IsCurrentPlatformWeb => platformObserver is not null && App.IsWeb;

    public void PointerEnter() => OnMouseEnterAction?.Invoke();

    public void PointerExit() => OnMouseExitAction?.Invoke();

    public void OnPointerEnter(PointerEvent pointer) => PointerEnter();

    public void OnPointerExit(PointerEvent pointer) => PointerExit();

    public void EnableChanger() => Enabled = true;

    public void DisableChanger() => Enabled = false;

    protected override void Wake()
    {
        collider = Get<Collider>();
        // Read only in Wake, so changing the flag later neither adds nor removes the click
        // handler.
        if (changeCursorAfterClick)
            Get<Button>()?.OnClick.Add(Clicked);

        platformObserver = PlatformObserver.On(Owner);
        platformObserver.OnPlatformSwitchedToMobile += DisableChanger;
        platformObserver.OnPlatformSwitchedToWeb += EnableChanger;
    }

    protected override void Start() => Enabled = IsCurrentPlatformWeb;

    protected override void Update()
    {
        if (collider is null || Camera.Main is not { } camera)
            return;

        var ray = camera.ScreenPointToRay(Input.PointerPosition);
        // The ray sees only this object's layer: things on other layers do not hide the collider,
        // but a nearer one on the same layer does.
        var isOver = Physics.Raycast(ray, out var hit, camera.FarClip, LayerMask.Of(Owner.Layer)) && hit.Collider == collider;
        if (isOver != isOverCollider)
            (isOver ? OnMouseEnterAction : OnMouseExitAction)?.Invoke();

        isOverCollider = isOver;
    }

    protected override void Disable()
    {
        // Forgotten so that enabling it again under a resting pointer counts as a fresh enter.
        isOverCollider = false;
        if (changeCursorOnDisable)
            OnDisableAction?.Invoke();
    }

    protected override void Destroyed()
    {
        platformObserver?.OnPlatformSwitchedToMobile -= DisableChanger;
        platformObserver?.OnPlatformSwitchedToWeb -= EnableChanger;
    }

    private static void Clicked() => OnClickButton?.Invoke();
}

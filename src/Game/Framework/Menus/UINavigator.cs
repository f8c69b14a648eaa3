/*
 * Follows the keyboard selection through input actions and through screen callbacks that a
 * subclass wires up. OnCreated subscribes only in the web form and otherwise deactivates the
 * object; Destroyed undoes the subscriptions. SelectObject and MarkSelection move the enlargement
 * from lastSelectedObject to the current selection, so that field must still hold the old element
 * when they begin. It is also the memory from which a navigation key restores a lost selection.
 * Opening and closing a screen takes and releases the movement lock.
 */
namespace Qelvane.Utils.UINavigation;

/// <summary>
/// Keyboard navigation of menus in the web form: it tracks and marks the selection, holds the player still while a screen
/// is open, and closes that screen on cancel. A subclass connects it to the game's screens.
/// </summary>
public abstract class UINavigator : Singleton<UINavigator>
{
    public UINavigationInputs uiNavigationInputs = new();
    public bool useTabNavigation;

    /// <summary>Where Tab starts when nothing is selected.</summary>
    public Selectable? firstSelectable;

    public bool shouldOnlySelectButtons;

    /// <summary>Select a screen's first button when it opens; otherwise it is only remembered for the keys.</summary>
    public bool autoSelectFirstButtonOnScreenOpen;

    public bool shouldConfirmAlsoDeselect;
    public bool useScaleHoverOnSelected;

    /// <summary>Keeps the arrow from players: it shows only with the developer tools on.</summary>
    public bool useArrowAsDebug;

    public bool useSelectionArrow;
    public SceneObject? selectionArrowObj;
    public Vector3 selectionArrowOffset;
    public Vector3 selectionArrowOffsetWhenHover;

    protected SceneObject? lastSelectedObject;
    protected bool isAnyScreenOpened;

    /// <summary>
    /// Set only once the web form subscribes, so Destroyed knows whether there is anything to undo.
    /// </summary>
    private bool isListening;
    private bool holdsMovementLock;

    public static event Action<SceneObject>? OnAnyObjectSelected;

    public bool IsWebgl => App.IsWeb;

    public SceneObject? CurrentSelectedObj => UiEvents.Selected;

    public Selectable? CurrentSelectable => CurrentSelectedObj?.Get<Selectable>();

    public Selectable? LastSelectable => lastSelectedObject?.Get<Selectable>();

    public SceneObject? CurrentScreen { get; private set; }

    public void SelectObject(SceneObject? obj, bool shouldAssignLastObj = true)
    {
        // Must come before the assignment below, since it shrinks whatever lastSelectedObject
        // still refers to.
        RemoveHoverFromEveryElement();
        UiEvents.Select(obj);
        if (shouldAssignLastObj)
            lastSelectedObject = obj;

        HoverOnCurrentSelected(null);
        if (obj is not null)
            OnAnyObjectSelected?.Invoke(obj);
    }

    public void RemoveHoverFromEveryElement()
    {
        if (useScaleHoverOnSelected)
            lastSelectedObject?.Get<ScaleChangerOnHover>()?.ForceMouseExit();
    }

    /// <summary>Enlarges the selection, unless it is the element that the mouse has just left.</summary>
    public void HoverOnCurrentSelected(ScaleChangerOnHover? scaleChangerOnHover)
    {
        // A mouse entering another element shrinks the selected one, so this also runs on any
        // mouse exit to enlarge the selection again.
        if (
            useScaleHoverOnSelected
            && CurrentSelectedObj?.Get<ScaleChangerOnHover>() is { } hover
            && hover != scaleChangerOnHover
        )
            hover.MouseEnter();
    }

    /// <summary>The element below, or else the one to the right.</summary>
    public Selectable? NextSelectable(Selectable current)
    {
        // Remembers visited elements so that a ring of neighbours ends the walk. If only buttons
        // count and button A leads to a slider that leads back to A, the slider is skipped, A is
        // already in the set, and the result is null.
        HashSet<Selectable> passed = [current];
        while ((current.FindDown() ?? current.FindRight()) is { } next && passed.Add(next))
        {
            if (next is Button || !shouldOnlySelectButtons)
                return next;

            current = next;
        }

        return null;
    }

    protected abstract void SubscribeToProjectEvents();

    protected abstract void UnsubscribeToProjectEvents();

    protected abstract void LockPlayerMovement();

    protected abstract void UnlockPlayerMovement();

    protected abstract void HideOpenScreen();

    protected virtual void OnScreenOpened(SceneObject screen)
    {
        isAnyScreenOpened = true;
        CurrentScreen = screen;
        HoldPlayer(true);
        // Selecting shows the highlight at once. The other branch only fills the memory, from
        // which OnNavigate selects the button at the first key press if nothing is selected.
        if (autoSelectFirstButtonOnScreenOpen)
            SelectObject(GetFirstButtonOfScreen(screen));
        else
            lastSelectedObject = GetFirstButtonOfScreen(screen);
    }

    protected virtual void OnScreenClosed(SceneObject screen)
    {
        isAnyScreenOpened = false;
        CurrentScreen = null;
        HoldPlayer(false);
    }

    /// <summary>
    /// Takes the first Selectable of any kind, even an inactive one, and gives null when the screen
    /// has none.
    /// </summary>
    protected virtual SceneObject? GetFirstButtonOfScreen(SceneObject screen) =>
        screen.GetInChildren<Selectable>(includeInactive: true)?.Owner;

    /// <summary>
    /// Walking clears the remembered element as well, so the next navigation key has nothing to
    /// restore.
    /// </summary>
    protected virtual void OnPlayerMoved(bool isMoving)
    {
        if (isMoving)
            SelectObject(null);
    }

    protected override bool OnCreated()
    {
        if (!base.OnCreated())
            return false;

        if (!IsWebgl)
        {
            Owner.SetActive(false);
            return true;
        }

        isListening = true;
        uiNavigationInputs.FindActionMaps();
        uiNavigationInputs.NavigateAction?.OnPerformed += OnNavigate;
        uiNavigationInputs.TabNavigateAction?.OnPerformed += OnTabNavigate;
        // Bound to OnCanceled, unlike the navigation handlers, so it runs when the submit action
        // ends rather than when it is performed.
        uiNavigationInputs.SubmitAction?.OnCanceled += OnSubmitActionStart;
        uiNavigationInputs.CancelAction?.OnPerformed += OnCancelActionStart;
        uiNavigationInputs.CancelAction?.OnCanceled += OnCancelActionEnd;
        SubscribeToProjectEvents();
        ScaleChangerOnHover.OnAnyMouseExit += HoverOnCurrentSelected;
        return true;
    }

    /// <summary>
    /// The map is null outside the web form, where FindActionMaps has not been called by OnCreated.
    /// </summary>
    protected override void Start() => uiNavigationInputs.ActionMap?.Enable();

    protected override void LateUpdate()
    {
        // The toolkit moves the selection after the navigate action has been heard.
        if (CurrentSelectedObj is { } selected && selected != lastSelectedObject)
            MarkSelection();

        if (useSelectionArrow && selectionArrowObj is not null && (!useArrowAsDebug || App.Settings.DeveloperTools))
            PlaceArrow(selectionArrowObj);
    }

    protected override void Destroyed()
    {
        if (!isListening)
            return;

        uiNavigationInputs.NavigateAction?.OnPerformed -= OnNavigate;
        uiNavigationInputs.TabNavigateAction?.OnPerformed -= OnTabNavigate;
        uiNavigationInputs.SubmitAction?.OnCanceled -= OnSubmitActionStart;
        uiNavigationInputs.CancelAction?.OnPerformed -= OnCancelActionStart;
        uiNavigationInputs.CancelAction?.OnCanceled -= OnCancelActionEnd;
        uiNavigationInputs.ActionMap?.Disable();
        UnsubscribeToProjectEvents();
        ScaleChangerOnHover.OnAnyMouseExit -= HoverOnCurrentSelected;
    }

    /// <summary>Locks are counted, so the navigator takes one and gives it back once, however the screen closes.</summary>
    private void HoldPlayer(bool hold)
    {
        if (holdsMovementLock == hold)
            return;

        holdsMovementLock = hold;
        if (hold)
            LockPlayerMovement();
        else
            UnlockPlayerMovement();
    }

    private void OnNavigate(InputAction action)
    {
        if (CurrentSelectedObj is null && lastSelectedObject.IsAlive())
            SelectObject(lastSelectedObject, shouldAssignLastObj: false);

        MarkSelection();
    }

    private void OnTabNavigate(InputAction action)
    {
        if (!useTabNavigation)
            return;

        // Restores a lost selection first, so Tab continues from the remembered element: with A
        // remembered and nothing selected, A is selected and then its successor. Only when nothing
        // can be restored does Tab start at firstSelectable.
        OnNavigate(action);
        if (CurrentSelectable is not { } current)
            SelectObject(firstSelectable?.Owner);
        else if (NextSelectable(current) is { } next)
            SelectObject(next.Owner);
        else
            Log.Info("Next navigation element not found.");
    }

    private void OnSubmitActionStart(InputAction action)
    {
        // Also forgets a remembered element that can no longer be used, so that OnNavigate does
        // not select it again.
        if (shouldConfirmAlsoDeselect || (CurrentSelectedObj is null && LastSelectable is { Interactable: false }))
            SelectObject(null);
    }

    private void OnCancelActionStart(InputAction action)
    {
        if (!isAnyScreenOpened || !CurrentScreen.IsAlive())
            return;

        HideOpenScreen();
        // Releases the lock even if hiding the screen does not reach OnScreenClosed; if it does,
        // HoldPlayer ignores the second release.
        HoldPlayer(false);
    }

    private void OnCancelActionEnd(InputAction action) => SelectObject(null);

    private void MarkSelection()
    {
        RemoveHoverFromEveryElement();
        // With nothing selected this stores null, which drops the remembered element.
        lastSelectedObject = CurrentSelectedObj;
        HoverOnCurrentSelected(null);
    }

    private void PlaceArrow(SceneObject arrow)
    {
        arrow.SetActive(CurrentSelectedObj is not null);
        if (CurrentSelectedObj is not { } selected)
            return;

        var offset = selected.Get<ScaleChangerOnHover>() is null ? selectionArrowOffset : selectionArrowOffsetWhenHover;
        // The world position has to be set first, because setting it afterwards would wipe out the
        // local shift by the offset and the selection's width.
        arrow.Transform.Position = selected.Transform.Position;
        arrow.Transform.LocalPosition += offset + Vector3.Right * (selected.Get<UiRect>()?.Width ?? 0);
    }
}

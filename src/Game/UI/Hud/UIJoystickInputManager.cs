/*
 * Places the joystick under the touch and tilts its knob by values read from InputManager. Touch
 * events show and hide it through the group's alpha, while pausing hides it and sets
 * dontShowJoystick, which stops it being moved until the game resumes. The touch-move event and
 * the three frame phases go through MoveIn, which lets through the one that matches updateType.
 * The handlers need the components that OnCreated fetches, so it subscribes them last.
 */
namespace Qelvane.Kestomart;

/// <summary>The on-screen joystick: its base lies under the finger and its knob leans towards the drag.</summary>
public sealed class UIJoystickInputManager : Singleton<UIJoystickInputManager>
{
    /// <summary>The knob.</summary>
    public required UiRect stick;

    /// <summary>The knob's travel at full drag, in canvas units.</summary>
    public float magnitude = 20;

    /// <summary>The phase of the frame in which the joystick is read.</summary>
    public UpdateMethod updateType = UpdateMethod.Callback;

    public bool dontShowJoystick;

    private UiGroup canvasGroup = null!;
    private UiRect rectTransform = null!;
    private Canvas parentCanvas = null!;

    public bool DontShowJoystick
    {
        get => dontShowJoystick;
        set => dontShowJoystick = value;
    }

    public void OnInputStart() => canvasGroup.Alpha = 1;

    public void OnInputEnd()
    {
        stick.AnchoredPosition = new Vector2(0.5f);
        canvasGroup.Alpha = 0;
    }

    public void OnPauseGame()
    {
        dontShowJoystick = true;
        OnInputEnd();
    }

    public void OnUnpauseGame() => dontShowJoystick = false;

    public void OnInputMoved()
    {
        if (dontShowJoystick || InputManager.Instance is not { } input)
            return;

        // InputCenter is a fraction of the display: 0.5 on a width of 1000 at scale 2 gives 250
        // canvas units. Half the base's size comes off, so a base 100 wide is placed at 200 and
        // its middle lies at 250.
        rectTransform.AnchoredPosition = (input.InputCenter * Display.Size / parentCanvas.ScaleFactor) - (rectTransform.Size / 2);
        // At half drag to the right, 20 * 0.5 * (1, 0) puts the knob at (10, 0).
        stick.AnchoredPosition = magnitude * input.NormalizedDeltaMagnitude * input.FrameDirectionVectorNormalized;
    }

    public void ManualUpdate() => MoveIn(UpdateMethod.Callback);

    protected override bool OnCreated()
    {
        // When the base refuses, nothing is fetched or subscribed.
        if (!base.OnCreated())
            return false;

        canvasGroup = Get<UiGroup>()!;
        rectTransform = Get<UiRect>()!;
        parentCanvas = GetInParent<Canvas>()!;
        TouchInput2D.OnInputStart += OnInputStart;
        TouchInput2D.OnInputMoved += ManualUpdate;
        TouchInput2D.OnInputEnd += OnInputEnd;
        PauseState.OnPause += OnPauseGame;
        ResumeState.OnResume += OnUnpauseGame;
        return true;
    }

    protected override void FixedUpdate() => MoveIn(UpdateMethod.FixedUpdate);

    protected override void Update() => MoveIn(UpdateMethod.Update);

    protected override void LateUpdate() => MoveIn(UpdateMethod.LateUpdate);

    protected override void Destroyed()
    {
        base.Destroyed();
        TouchInput2D.OnInputStart -= OnInputStart;
        TouchInput2D.OnInputMoved -= ManualUpdate;
        TouchInput2D.OnInputEnd -= OnInputEnd;
        PauseState.OnPause -= OnPauseGame;
        ResumeState.OnResume -= OnUnpauseGame;
    }

    private void MoveIn(UpdateMethod phase)
    {
        if (phase == updateType)
            OnInputMoved();
    }
}

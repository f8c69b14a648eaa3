/*
 * Draws what a floating-stick strategy reports, without changing its input. Start takes the
 * strategy's record and hooks its events: a start shows and redraws the widget, an end hides it.
 * Between them it redraws in the phase set by updateType, either a frame phase or the record's own
 * move event.
 */
namespace Qelvane.Inputs;

/// <summary>Draws a floating joystick: a ring at its centre and a knob. The ring is anchored and pivoted at the bottom left.</summary>
public abstract class UIJoystickBase : Component
{
    public required UiRect stick;

    /// <summary>The knob's travel at full deflection, in canvas units.</summary>
    public float magnitude = 100;

    public UpdateMethod updateType = UpdateMethod.LateUpdate;

    private InputData? record;
    private Canvas? parentCanvas;

    protected abstract FloatingStickStrategy? Strategy { get; }

    protected virtual string StrategyName => nameof(JoystickStrategy);

    protected UiGroup CanvasGroup => field ??= Get<UiGroup>() ?? Owner.Add<UiGroup>();

    protected override void Start()
    {
        parentCanvas = GetInParent<Canvas>();
        // Read once, so the strategy must have been given its record before this Start runs.
        record = Strategy?.InputData;
        if (Strategy is null)
            QelDebug.LogError($"{this} requires a non-null {StrategyName} reference");
        else if (record is null)
            QelDebug.Log($"{this} reference for InputData has not been initialized, probably because of wrong platform.");

        // Without a record the component stays off and hooks nothing, so OnInputMoved can rely on
        // Strategy being present.
        Enabled = record is not null;
        record?.OnInputStarted += OnInputStart;
        record?.OnInputMoved += ManualUpdate;
        record?.OnInputEnded += OnInputEnd;
    }

    protected override void FixedUpdate() => RedrawIn(UpdateMethod.FixedUpdate);

    protected override void Update() => RedrawIn(UpdateMethod.Update);

    protected override void LateUpdate() => RedrawIn(UpdateMethod.LateUpdate);

    protected override void Destroyed()
    {
        record?.OnInputStarted -= OnInputStart;
        record?.OnInputMoved -= ManualUpdate;
        record?.OnInputEnded -= OnInputEnd;
    }

    protected virtual void OnInputStart()
    {
        CanvasGroup.Alpha = 1;
        // Redraws at once, whatever updateType says, so the ring does not appear at its previous
        // place.
        OnInputMoved();
    }

    protected virtual void OnInputMoved()
    {
        var ring = Get<UiRect>()!;
        // Converts to canvas units and steps back half a ring, because the pivot is its corner: a
        // centre at 600 with scale 2 and a ring of 200 gives 200.
        ring.AnchoredPosition = Strategy!.InputCenter / (parentCanvas?.ScaleFactor ?? 1) - ring.Size / 2;
        stick.AnchoredPosition = Strategy.DirectionVectorNormalized * magnitude * Strategy.ScreenNormalMagnitude;
    }

    private void OnInputEnd()
    {
        stick.AnchoredPosition = new Vector2(0.5f);
        CanvasGroup.Alpha = 0;
    }

    /// <summary>
    /// Does nothing unless updateType is Callback.
    /// </summary>
    private void ManualUpdate() => RedrawIn(UpdateMethod.Callback);

    private void RedrawIn(UpdateMethod phase)
    {
        if (updateType == phase)
            OnInputMoved();
    }
}

public sealed class UIJoystick : UIJoystickBase
{
    public JoystickStrategy? joystickStrategy;

    protected override FloatingStickStrategy? Strategy => joystickStrategy;
}

public sealed class UILegacyJoystick : UIJoystickBase
{
    public LegacyJoystickStrategy? joystickStrategy;

    protected override FloatingStickStrategy? Strategy => joystickStrategy;
}

/*
 * Connects the component's life cycle to the input strategy that the table selects. Enabling
 * selects and initializes the strategy, clears the record, switches the strategy on and then
 * attaches its bindings; disabling clears the record, switches off and detaches. In between, RunIn
 * calls the strategy's loop in the one update phase it asks for.
 */
namespace Qelvane.Inputs;

/// <summary>Picks the platform's strategy, hands it the record and runs it.</summary>
public sealed class InputBehaviour : Component, IInput
{
    /// <summary>Which strategy serves which form.</summary>
    public required InputsByPlatformTable inputsByPlatform;

    /// <summary>The shared input record.</summary>
    public required InputData inputDataAsset;

    public InputsByPlatformTable InputsByPlatform => inputsByPlatform;

    public InputData InputData => inputDataAsset;

    public InputStrategy? ActiveStrategy => inputsByPlatform.ActiveStrategy;

    public void Initialize()
    {
        // Must come first, because ActiveStrategy on the next line is read from the table.
        inputsByPlatform.UpdateByPlatform();
        ActiveStrategy?.Initialize(inputDataAsset);
    }

    /// <summary>Ends whatever input is under way. The bindings stay attached.</summary>
    public void ResetInput()
    {
        TurnOff();
        TurnOn();
    }

    public void SubscribeToBindings() => ActiveStrategy?.SubscribeToBindings();

    public void UnsubscribeToBindings() => ActiveStrategy?.UnsubscribeToBindings();

    /// <summary>
    /// Leaves the bindings alone, unlike the component's own Enable; callers through IInput attach
    /// them separately.
    /// </summary>
    void IInput.Enable() => TurnOn();

    void IInput.Disable() => TurnOff();

    protected override void Wake()
    {
        if (!inputsByPlatform.HasValidInputStrategy)
            QelDebug.LogError(Owner.Name + "'s Inputbehavior has no valid InputStrategies!");
    }

    protected override void Enable()
    {
        TurnOn();
        SubscribeToBindings();
    }

    protected override void FixedUpdate() => RunIn(UpdateMethod.FixedUpdate);

    protected override void Update() => RunIn(UpdateMethod.Update);

    protected override void LateUpdate() => RunIn(UpdateMethod.LateUpdate);

    protected override void Disable()
    {
        TurnOff();
        UnsubscribeToBindings();
    }

    private void TurnOn()
    {
        // Runs at every switch-on, including the one in ResetInput, so a strategy's Initialize is
        // called repeatedly.
        Initialize();
        inputDataAsset.ResetFields();
        ActiveStrategy?.Enable();
    }

    private void TurnOff()
    {
        inputDataAsset.ResetFields();
        ActiveStrategy?.Disable();
    }

    private void RunIn(UpdateMethod phase)
    {
        // Without a strategy the comparison is null against a phase, which is false, so nothing
        // runs.
        if (ActiveStrategy?.updateMethod == phase)
            ActiveStrategy.InputUpdateLoop();
    }
}

namespace Qelvane.Inputs;

/// <summary>One way of turning the player's devices into the shared <see cref="Inputs.InputData"/>.</summary>
public abstract class InputStrategy : DataAsset, IInput
{
    /// <summary>The phase that runs <see cref="InputUpdateLoop"/>; with the callback, the actions' own notices do.</summary>
    public UpdateMethod updateMethod = UpdateMethod.Callback;

    /// <summary>The bindings that the strategy enables.</summary>
    public InputBindings? inputActionAsset;

    /// <summary>Null until the strategy has been chosen for the running platform.</summary>
    public InputData? InputData { get; private set; }

    public bool IsEnabled { get; private set; }

    public float MyDeltaTime => updateMethod.DeltaTime();

    public void Initialize(InputData newInputData)
    {
        InputData = newInputData;
        Init();
    }

    public virtual void Enable()
    {
        inputActionAsset?.Enable();
        IsEnabled = true;
    }

    public virtual void Disable()
    {
        ClearInput();
        inputActionAsset?.Disable();
        IsEnabled = false;
    }

    public abstract void Init();

    public abstract void SubscribeToBindings();

    public abstract void UnsubscribeToBindings();

    public abstract void InputUpdateLoop();

    /// <summary>Ends the input, and says so even if none was under way.</summary>
    public abstract void ClearInput();

    protected InputAction FindAction(string map, string action) => inputActionAsset![map][action];

    protected void BeginInput(InputAction action) => InputData?.Begin();

    protected void EndInput(InputAction action) => ClearInput();

    protected void LoopOnCallback(InputAction action)
    {
        if (updateMethod == UpdateMethod.Callback)
            InputUpdateLoop();
    }
}

namespace Qelvane.Inputs;

/// <summary>A strategy whose input lasts as long as one action is held.</summary>
public abstract class SingleActionStrategy : InputStrategy
{
    protected InputAction Action { get; set; } = null!;

    public override void SubscribeToBindings()
    {
        Action.OnStarted += BeginInput;
        Action.OnPerformed += LoopOnCallback;
        Action.OnCanceled += EndInput;
    }

    public override void UnsubscribeToBindings()
    {
        Action.OnStarted -= BeginInput;
        Action.OnPerformed -= LoopOnCallback;
        Action.OnCanceled -= EndInput;
    }

    public override void ClearInput() => InputData?.Finish();
}

/// <summary>Steers by keys alone.</summary>
public sealed class KeyboardStrategy : SingleActionStrategy
{
    public string actionMapName = "";
    public string movementActionName = "";

    public override void Init() => Action = FindAction(actionMapName, movementActionName);

    public override void InputUpdateLoop() => InputData?.WriteKeys(Action.Value);
}

/// <summary>Reports start, move and end for one action, without any movement values.</summary>
public sealed class InteractionStrategy : SingleActionStrategy
{
    public string actionMap = "";
    public string action = "";

    public override void Init() => Action = FindAction(actionMap, action);

    public override void InputUpdateLoop() => InputData?.RaiseOnInputMoved();
}

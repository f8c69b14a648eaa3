namespace Qelvane.Inputs;

/// <summary>What is switched on and off to give or take away the player's control.</summary>
public interface IInput
{
    void SubscribeToBindings();

    void UnsubscribeToBindings();

    void Enable();

    void Disable();
}

public enum InputType
{
    Joystick,
    Keyboard,
    MousePointClick,
}

/// <summary>The shared record of the player's steering. A strategy writes it; listeners read it in its events.</summary>
public class InputData : DataAsset, IInput
{
    /// <summary>The values of these types outlast the input's end, as a clicked point must.</summary>
    public List<InputType> inputTypesWithoutResetFields = [];

    /// <summary>A finger's offset in pixels, the keys' direction, or the clicked point on the ground.</summary>
    public Vector2 movementVector;
    public Vector2 movementVectorNormalized;
    public float movementDelta;
    public float movementDeltaNormalized;

    /// <summary>The input as a direction on screen, no longer than 1.</summary>
    public Vector2 screenNormalDirection;
    public float screenNormalMagnitude;

    public bool isInteracting;
    public InputType inputType;

    public event Action? OnInputStarted;
    public event Action? OnInputMoved;
    public event Action? OnInputEnded;

    public Vector2 MovementVector
    {
        get => movementVector;
        set => movementVector = value;
    }

    public Vector2 MovementVectorNormalized
    {
        get => movementVectorNormalized;
        set => movementVectorNormalized = value;
    }

    public float MovementDelta
    {
        get => movementDelta;
        set => movementDelta = value;
    }

    public float MovementDeltaNormalized
    {
        get => movementDeltaNormalized;
        set => movementDeltaNormalized = value;
    }

    public Vector2 ScreenNormalDirection
    {
        get => screenNormalDirection;
        set => screenNormalDirection = value;
    }

    public float ScreenNormalMagnitude
    {
        get => screenNormalMagnitude;
        set => screenNormalMagnitude = value;
    }

    public bool IsInteracting
    {
        get => isInteracting;
        set => isInteracting = value;
    }

    public InputType InputType
    {
        get => inputType;
        set => inputType = value;
    }

    public OrderedDictionary<InputType, float> InputTypeByTimeUsed { get; } = [];

    public void ResetFields()
    {
        if (!inputTypesWithoutResetFields.Contains(inputType))
            ForceResetFields();
    }

    public void ForceResetFields()
    {
        movementVector = movementVectorNormalized = screenNormalDirection = Vector2.Zero;
        movementDelta = movementDeltaNormalized = screenNormalMagnitude = 0;
        isInteracting = false;
    }

    public void ProcessInputTime() =>
        InputTypeByTimeUsed[inputType] = InputTypeByTimeUsed.GetValueOrDefault(inputType) + Clock.Delta;

    /// <summary>The type used longest since the last call; the keyboard when none was.</summary>
    public InputType GetMostUsedInput()
    {
        var (mostUsed, longest) = (InputType.Keyboard, 0f);
        foreach (var (type, seconds) in InputTypeByTimeUsed)
        {
            if (seconds > longest)
                (mostUsed, longest) = (type, seconds);
        }

        ClearInputsUsedTime();
        return mostUsed;
    }

    public void ClearInputsUsedTime() => InputTypeByTimeUsed.Clear();

    public void RaiseOnInputStarted()
    {
        ResetFields();
        OnInputStarted?.Invoke();
    }

    public void RaiseOnInputMoved()
    {
        ProcessInputTime();
        OnInputMoved?.Invoke();
    }

    public void RaiseOnInputEnded()
    {
        ResetFields();
        OnInputEnded?.Invoke();
    }

    /// <summary>The first of a strategy's three steps: listeners see a cleared record.</summary>
    public void Begin()
    {
        RaiseOnInputStarted();
        isInteracting = true;
    }

    /// <summary>The second step: listeners see the whole new record.</summary>
    public void Write(InputType type, Vector2 movement, float length, Vector2 onScreen)
    {
        movementVector = movement;
        movementVectorNormalized = movement.Normalized;
        movementDelta = length;
        movementDeltaNormalized = movementVectorNormalized.Length();
        screenNormalDirection = onScreen;
        screenNormalMagnitude = onScreen.Length();
        inputType = type;
        RaiseOnInputMoved();
    }

    public void WriteKeys(Vector2 direction) => Write(InputType.Keyboard, direction, direction.Length(), direction.Normalized);

    /// <summary>The last step.</summary>
    public void Finish()
    {
        isInteracting = false;
        RaiseOnInputEnded();
    }

    public void Enable() => ResetFields();

    public void Disable() => ResetFields();

    public void SubscribeToBindings() { }

    public void UnsubscribeToBindings() { }
}

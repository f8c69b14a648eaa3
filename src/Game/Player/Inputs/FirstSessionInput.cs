namespace Qelvane.Kestomart;

/// <summary>Says once that the player has begun to steer.</summary>
public sealed class FirstSessionInput : Component
{
    /// <summary>The input record.</summary>
    public required InputData inputData;

    public static event Action? OnFirstInputThisSession;

    protected override void Wake() => inputData.OnInputStarted += FirstInput;

    protected override void Destroyed() => inputData.OnInputStarted -= FirstInput;

    private void FirstInput()
    {
        inputData.OnInputStarted -= FirstInput;
        OnFirstInputThisSession?.Invoke();
    }
}

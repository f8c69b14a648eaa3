namespace Qelvane.Inputs;

public readonly record struct ButtonClickRecordData(int Frame, string ButtonID);

/// <summary>A recording of an input record, one entry a physics step. Played back, it stands in for the live record.</summary>
public sealed class ReplayData : InputData
{
    public event Action<string>? OnButtonClicked;

    // An event raised twice between two steps spills over into the next step's entry.
    private readonly List<bool> onInputStartedEvents = [];
    private readonly List<bool> onInputMovedEvents = [];
    private readonly List<bool> onInputEndedEvents = [];
    private readonly List<Values> steps = [];
    private Queue<ButtonClickRecordData> buttonClickRecordsInstance = [];

    public List<ButtonClickRecordData> ButtonClickRecords { get; } = [];

    public int TotalFrames => steps.Count;

    public void ResetDataLists()
    {
        onInputStartedEvents.Clear();
        onInputMovedEvents.Clear();
        onInputEndedEvents.Clear();
        steps.Clear();
        ButtonClickRecords.Clear();
    }

    public void SetInputStarted() => onInputStartedEvents.Add(true);

    public void SetInputMoved() => onInputMovedEvents.Add(true);

    public void SetInputEnded() => onInputEndedEvents.Add(true);

    public void RecordStep(InputData live)
    {
        foreach (var events in (ReadOnlySpan<List<bool>>)[onInputStartedEvents, onInputMovedEvents, onInputEndedEvents])
        {
            if (events.Count == steps.Count)
                events.Add(false);
        }

        steps.Add(new(live.movementVector, live.movementVectorNormalized, live.movementDelta, live.movementDeltaNormalized,
            live.screenNormalDirection, live.screenNormalMagnitude, live.isInteracting));
    }

    public void RegisterButtonClick(int currentFrame, string buttonID) => ButtonClickRecords.Add(new(currentFrame, buttonID));

    /// <summary>Replays from a copy, because a replayed click is recorded again.</summary>
    public void UpdateButtonRecordsInstance() => buttonClickRecordsInstance = new(ButtonClickRecords);

    public void ReplayValues(int currentFrame)
    {
        if (currentFrame >= TotalFrames)
        {
            Log.Warning("Recorded inputs are over");
            return;
        }

        (movementVector, movementVectorNormalized, movementDelta, movementDeltaNormalized, screenNormalDirection,
            screenNormalMagnitude, isInteracting) = steps[currentFrame];
        if (onInputStartedEvents[currentFrame])
            RaiseOnInputStarted();

        if (onInputMovedEvents[currentFrame])
            RaiseOnInputMoved();

        if (onInputEndedEvents[currentFrame])
            RaiseOnInputEnded();

        CheckButtonClickEvents(currentFrame);
    }

    public void CheckButtonClickEvents(int currentFrame)
    {
        while (buttonClickRecordsInstance.TryPeek(out var click) && click.Frame <= currentFrame)
        {
            buttonClickRecordsInstance.Dequeue();
            OnButtonClicked?.Invoke(click.ButtonID);
        }
    }

    private readonly record struct Values(
        Vector2 Movement, Vector2 Direction, float Delta, float UnitDelta, Vector2 OnScreen, float Magnitude, bool IsInteracting);
}

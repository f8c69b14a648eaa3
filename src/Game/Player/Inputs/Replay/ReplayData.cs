/*
 * Keeps a recording as parallel lists in which index n belongs to physics step n, plus a list of
 * button clicks stamped with their step. While recording, the event setters run between steps, and
 * RecordStep then closes the step by adding one entry to each value list. For playback,
 * UpdateButtonRecordsInstance must first fill the click queue. ReplayValues then copies one step
 * into the inherited fields, raises its events and hands the due clicks to OnButtonClicked.
 */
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
    private readonly List<Vector2> movementVectors = [];
    private readonly List<Vector2> movementVectorsNormalized = [];
    private readonly List<float> movementDeltas = [];
    private readonly List<float> movementDeltasNormalized = [];
    private readonly List<Vector2> screenNormalDirections = [];
    private readonly List<float> screenNormalMagnitudes = [];
    private readonly List<bool> wasInteracting = [];
    private Queue<ButtonClickRecordData> buttonClickRecordsInstance = [];

    public List<ButtonClickRecordData> ButtonClickRecords { get; } = [];

    /// <summary>
    /// RecordStep fills wasInteracting last, so until then this count is the index of the step
    /// being recorded.
    /// </summary>
    public int TotalFrames => wasInteracting.Count;

    public void ResetDataLists()
    {
        onInputStartedEvents.Clear();
        onInputMovedEvents.Clear();
        onInputEndedEvents.Clear();
        movementVectors.Clear();
        movementVectorsNormalized.Clear();
        movementDeltas.Clear();
        movementDeltasNormalized.Clear();
        screenNormalDirections.Clear();
        screenNormalMagnitudes.Clear();
        wasInteracting.Clear();
        ButtonClickRecords.Clear();
    }

    public void SetInputStarted() => onInputStartedEvents.Add(true);

    public void SetInputMoved() => onInputMovedEvents.Add(true);

    public void SetInputEnded() => onInputEndedEvents.Add(true);

    public void SetMovementVectors(Vector2 value) => movementVectors.Add(value);

    public void SetMovementVectorsNormalized(Vector2 value) => movementVectorsNormalized.Add(value);

    public void SetMovementDeltas(float value) => movementDeltas.Add(value);

    public void SetMovementDeltasNormalized(float value) => movementDeltasNormalized.Add(value);

    public void SetScreenNormalDirections(Vector2 value) => screenNormalDirections.Add(value);

    public void SetScreenNormalMagnitudeds(float value) => screenNormalMagnitudes.Add(value);

    public void SetWasInteracting(bool value) => wasInteracting.Add(value);

    /// <summary>Notes that the step passed without the events that it has no entry for.</summary>
    public void UpdateEventsList(int currentFrame)
    {
        // A list that is already longer got its true from a setter. At step 5, a list with 5
        // entries gets false, while one with 6 already holds the entry for index 5.
        foreach (var events in (ReadOnlySpan<List<bool>>)[onInputStartedEvents, onInputMovedEvents, onInputEndedEvents])
        {
            if (events.Count == currentFrame)
                events.Add(false);
        }
    }

    public void RecordStep(InputData live)
    {
        // Must come before SetWasInteracting, which raises TotalFrames and would make the
        // comparison use the next step's index.
        UpdateEventsList(TotalFrames);
        SetMovementVectors(live.movementVector);
        SetMovementVectorsNormalized(live.movementVectorNormalized);
        SetMovementDeltas(live.movementDelta);
        SetMovementDeltasNormalized(live.movementDeltaNormalized);
        SetScreenNormalDirections(live.screenNormalDirection);
        SetScreenNormalMagnitudeds(live.screenNormalMagnitude);
        SetWasInteracting(live.isInteracting);
    }

    public void RegisterButtonClick(int currentFrame, string buttonID) => ButtonClickRecords.Add(new(currentFrame, buttonID));

    /// <summary>Replays from a copy, because a replayed click is recorded again.</summary>
    public void UpdateButtonRecordsInstance() => buttonClickRecordsInstance = new(ButtonClickRecords);

    public void ReplayValues(int currentFrame)
    {
        // Past the end the fields keep their last values, no event is raised, and clicks still
        // queued are not sent.
        if (currentFrame >= TotalFrames)
        {
            Log.Warning("Recorded inputs are over");
            return;
        }

        // The fields are set before the events are raised, so a handler that reads this record
        // sees the values of the same step.
        movementVector = movementVectors[currentFrame];
        movementVectorNormalized = movementVectorsNormalized[currentFrame];
        movementDelta = movementDeltas[currentFrame];
        movementDeltaNormalized = movementDeltasNormalized[currentFrame];
        screenNormalDirection = screenNormalDirections[currentFrame];
        screenNormalMagnitude = screenNormalMagnitudes[currentFrame];
        isInteracting = wasInteracting[currentFrame];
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
        // Clicks are taken in list order, and the loop stops at the first that is not due. Two
        // clicks stamped 12 both go out at step 12, and one whose step was passed over goes out at
        // the next call.
        while (buttonClickRecordsInstance.TryPeek(out var click) && click.Frame <= currentFrame)
        {
            buttonClickRecordsInstance.Dequeue();
            OnButtonClicked?.Invoke(click.ButtonID);
        }
    }
}

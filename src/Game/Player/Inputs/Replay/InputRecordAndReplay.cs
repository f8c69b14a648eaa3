/*
 * Drives a ReplayData by physics steps: FixedUpdate appends the live values, plays back the entry
 * for CurrentFrame, or both, as the two flags ask, and then counts the step. Wake must run first,
 * because it sets the single Instance, empties the old recording and hooks the live events.
 * UIButtonRecorder reads CurrentFrame through Instance to stamp its clicks.
 */
namespace Qelvane.Inputs;

/// <summary>Records the live input into a <see cref="ReplayData"/>, or plays one back, or both.</summary>
public sealed class InputRecordAndReplay : Component
{
    public required InputData inputData;
    public required ReplayData outputData;
    public bool shouldRecord;
    public bool shouldReplay;

    public static InputRecordAndReplay? Instance { get; private set; }

    /// <summary>Physics steps since it woke.</summary>
    public int CurrentFrame { get; private set; }

    private string Length => $"{outputData.TotalFrames}\n Total seconds: {outputData.TotalFrames * Clock.FixedStep}";

    protected override void Wake()
    {
        if (Instance.IsAlive())
        {
            // Clearing shouldRecord makes Destroyed return early. Otherwise this duplicate would
            // remove the surviving instance's handlers when both share the same assets, since
            // delegates match by target and method.
            shouldRecord = Enabled = false;
            Owner.Destroy();
            return;
        }

        Instance = this;
        Owner.KeepAcrossScenes();
        if (shouldRecord)
        {
            outputData.ResetDataLists();
            inputData.OnInputStarted += outputData.SetInputStarted;
            inputData.OnInputMoved += outputData.SetInputMoved;
            inputData.OnInputEnded += outputData.SetInputEnded;
        }

        if (shouldReplay)
            outputData.UpdateButtonRecordsInstance();
    }

    protected override void Start()
    {
        if (!shouldRecord)
            this.DoNextFrame(() => Log.Info($"Starting replay. \n Total frames that will be replayed: {Length}"));
    }

    protected override void FixedUpdate()
    {
        if (shouldRecord)
            outputData.RecordStep(inputData);

        // Recording comes first, so with both flags on the entry for this frame exists before it
        // is read.
        if (shouldReplay)
            outputData.ReplayValues(CurrentFrame);

        CurrentFrame++;
    }

    protected override void Destroyed()
    {
        if (!shouldRecord)
            return;

        inputData.OnInputStarted -= outputData.SetInputStarted;
        inputData.OnInputMoved -= outputData.SetInputMoved;
        inputData.OnInputEnded -= outputData.SetInputEnded;
        Log.Info($"Finished recording. Frames recorded: {Length}");
    }
}

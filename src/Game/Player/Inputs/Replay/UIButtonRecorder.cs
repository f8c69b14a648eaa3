/*
 * Links one button to the recording in both directions: a click is stored with the recorder's
 * current step, and a replayed id that equals buttonID invokes the same OnClick. That invocation
 * also reaches RegisterClick, so a replayed click is stored again.
 */
namespace Qelvane.Inputs;

/// <summary>Records the clicks of the button on its object, and presses it again in a replay.</summary>
public sealed class UIButtonRecorder : RequiresComponent<Button>
{
    public string buttonID = "";
    public required ReplayData replayData;

    public void RegisterClick()
    {
        // Without a recorder there is no step to stamp, so the click is not stored.
        if (InputRecordAndReplay.Instance is { } recorder)
            replayData.RegisterButtonClick(recorder.CurrentFrame, buttonID);
    }

    public void CheckButtonClicked(string id)
    {
        if (id == buttonID)
            RequiredComponent.OnClick.Invoke();
    }

    protected override void Wake() => RequiredComponent.OnClick.Add(RegisterClick);

    protected override void Start() => replayData.OnButtonClicked += CheckButtonClicked;

    protected override void Destroyed()
    {
        RequiredComponent.OnClick.Remove(RegisterClick);
        replayData.OnButtonClicked -= CheckButtonClicked;
    }
}

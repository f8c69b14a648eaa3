namespace Qelvane.Kestomart;

/// <summary>Loads the first market behind a progress bar, once a conversion of the save has ended.</summary>
public sealed class ScreenLoader : Component
{
    /// <summary>Loads the first market.</summary>
    public required LevelSceneChanger levelSceneChanger;

    /// <summary>Show the loading progress on the slider.</summary>
    public bool useSlider;

    /// <summary>The progress bar.</summary>
    public Slider? slider;

    /// <summary>Fills the bar at <see cref="speed"/> a second until the real progress overtakes it.</summary>
    public bool useFakeLoading;

    /// <summary>The share of the bar, 0 to 1, that the pretended loading fills each game second.</summary>
    public float speed = 0.6f;

    public float timeoutWaitingConversion = 5;

    private SceneLoad? asyncOp;
    private bool startedUsingProgress;

    public static event Action? OnFinishedLoading;

    public void StartLoading() => StartRoutine(Load());

    public IEnumerator<Wait> Load()
    {
        if (useSlider)
            slider?.Value = 0;

        yield return Wait.Seconds(0.5f);

        if (IsConversionPending())
            yield return Wait.For(WaitForConversion());

        asyncOp = levelSceneChanger.MainLoadAsync();
        asyncOp?.OnCompleted += RaiseCompleteEvent;
    }

    public void RaiseCompleteEvent()
    {
        asyncOp?.OnCompleted -= RaiseCompleteEvent;
        OnFinishedLoading?.Invoke();
    }

    protected override void Update()
    {
        if (!useSlider || slider is null)
            return;

        if (useFakeLoading && !startedUsingProgress)
            slider.Value += speed * Clock.Delta;

        if (asyncOp is not { IsDone: false })
            return;

        var progress = Maths.Clamp01(asyncOp.Progress / SceneLoad.Ready);
        if (slider.Value <= progress)
        {
            startedUsingProgress = true;
            slider.Value = progress;
        }
    }

    private static bool IsConversionPending()
    {
        QelDebug.Log($"Check if has already converted before load on Splash Screen: {ConvertSaveDataBeforeVersion.HasConverted}");
        if (ConvertSaveDataBeforeVersion.HasConverted)
            return false;

        QelDebug.Log($"Check if will have save conversion on Splash Screen: {ConvertSaveDataBeforeVersion.WillConvert}");
        return ConvertSaveDataBeforeVersion.WillConvert;
    }

    private IEnumerator<Wait> WaitForConversion()
    {
        QelDebug.Log("Waiting save conversion to end before Scenes are loaded.");
        for (var waited = Clock.Delta; !ConvertSaveDataBeforeVersion.HasConverted; waited += Clock.Delta)
        {
            if (waited > timeoutWaitingConversion)
            {
                QelDebug.LogError("Timed out while waiting conversion on Splash Screen.");
                yield break;
            }

            yield return Wait.Frame;
        }
    }
}

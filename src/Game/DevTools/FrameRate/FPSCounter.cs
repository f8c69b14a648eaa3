namespace Qelvane.Utils.FPS;

/// <summary>Measures the frame rate for the analytics, and shows it to testers.</summary>
public sealed class FPSCounter : Singleton<FPSCounter>
{
    /// <summary>Shows the rate to testers, while it is enabled.</summary>
    public Label? uiText;

    /// <summary>Nothing is measured in the first game seconds of a run.</summary>
    public float initializationIgnoreTime = 1;

    public float updateFPSInterval = 0.25f;

    /// <summary>How many of the latest frames the average covers.</summary>
    public int limitForAverage = 512;

    public bool useBreakLineOnText = true;
    public string separator = "|";
    public string additionalInfo = "";

    private readonly FrameRateMeter meter = new();
    private bool isStopped;

    public static float AverageFPS => Instance?.meter.Average ?? 0;

    public static float CurrentFPS => Instance?.meter.Current ?? 0;

    public static bool IsStopped => Instance is { isStopped: true };

    public static void Stop() => Instance?.isStopped = true;

    public static void Continue() => Instance?.isStopped = false;

    public static void AddAdditionalInfo(string text) => Instance?.additionalInfo = text;

    public static void Toggle()
    {
        foreach (var child in Instance?.Transform.Children ?? [])
            child.Owner.SetActive(!child.Owner.ActiveSelf);
    }

    protected override bool OnCreated()
    {
        Scenes.OnLoaded += meter.StartOver;
        return base.OnCreated();
    }

    protected override void Update()
    {
        if (!isStopped && Clock.Time >= initializationIgnoreTime)
            meter.Measure(updateFPSInterval, limitForAverage);
    }

    protected override void LateUpdate()
    {
        if (uiText is { IsActiveAndEnabled: true })
            uiText.Text = meter.Summary(useBreakLineOnText ? "\n" : $" {separator} ") + additionalInfo;
    }

    protected override void Destroyed() => Scenes.OnLoaded -= meter.StartOver;
}

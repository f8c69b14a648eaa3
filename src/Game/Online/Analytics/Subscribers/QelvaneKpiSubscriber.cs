/*
 * Counts launches, days and play time in the save store, judges the frame rate, and sends what it
 * finds through the KpiService in Service. SubscribeToEvents sets up the counters, counts the
 * session and hooks the splash screen; UnsubscribeToEvents takes the hooks off again. In between,
 * Tick gathers game seconds in playedTimeAddition, and SaveTime moves them into the saved total
 * and the session total and then checks the play-time milestones. InitializeManager has to run
 * before SubscribeToEvents, because the first events go out before that method stores its own
 * argument. The protected calls such as LevelStart are there for derived classes to send.
 */
using System.Globalization;
using Fields = System.Collections.Generic.Dictionary<string, object?>;

namespace Qelvane.KPI;

/// <summary>Which game events a subscriber hooks: RR makes its own hooks and then those of CPI.</summary>
public enum DevelopingStage
{
    CPI = 0,
    RR = 1,
}

/// <summary>Counts sessions, days and play time, watches the frame rate, and offers the common analytics calls.</summary>
public class QelvaneKpiSubscriber : KpiSubscriber
{
    private const string FirstInputFlag = "FirstPlayerInput";
    /// <summary>
    /// Starts the flag keys of the total play time, and also tells TotalTimeProgression that it is
    /// handling that total and not the session.
    /// </summary>
    private const string PlaytimePrefix = "PlaytimeReached";

    /// <summary>The stage of the game's release, which decides which events are reported.</summary>
    public DevelopingStage developingStage;

    /// <summary>The share of the average frame rate below which a critical episode starts.</summary>
    public float criticalFPSThreshold = 0.7f;

    /// <summary>Seconds after the first input before frame rates are judged.</summary>
    public float timeToTestCriticalEvents = 5;

    /// <summary>Whether drops in the frame rate are also reported while the developer tools are on.</summary>
    public bool logCriticalFpsOnEditor = true;

    /// <summary>Sorts the money earned into buckets.</summary>
    public required MilestoneFormatter totalCoinsFormatter;

    /// <summary>Sorts the average frame rate into buckets.</summary>
    public required MilestoneFormatter fpsFormatter;

    /// <summary>Sorts the play time into buckets.</summary>
    public required MilestoneFormatter playTimeFormatter;

    /// <summary>Game seconds of play gathered before they are saved.</summary>
    public int playedTimeAdditionInterval = 60;

    public event Action? OnPlaytimeMilestoneReached;

    /// <summary>
    /// These four are assigned in InitializePersistent, so the counters built on them are usable
    /// from SubscribeToEvents on.
    /// </summary>
    private Qelvane.SaveSystem.PersistentInt totalSessions;
    private Qelvane.SaveSystem.PersistentInt sessionsToday;
    private Qelvane.SaveSystem.PersistentInt totalDaysPlayed;
    private Qelvane.SaveSystem.PersistentInt totalTime;
    /// <summary>
    /// Whole seconds of this session that SaveTime has moved over. Unlike totalTime, they are not
    /// written to the save.
    /// </summary>
    private int sessionTime;
    /// <summary>
    /// Seconds since the last SaveTime, which neither total holds yet. ExactTotalTime and
    /// SessionTimeInMinutes add them to stay current.
    /// </summary>
    private float playedTimeAddition;
    private bool insideCriticalEvent;
    private float criticalFPSEventTimer;
    /// <summary>
    /// Seconds of warm-up so far. Once it reaches timeToTestCriticalEvents it stays there, so the
    /// warm-up is not repeated after an episode.
    /// </summary>
    private float timerCriticalEvents;

    public int TotalSessions => totalSessions.Value;

    public int SessionsToday => sessionsToday.Value;

    public int TotalDaysPlayed => totalDaysPlayed.Value;

    public int TotalTimeInSeconds => (int)ExactTotalTime;

    /// <summary>
    /// Rounds down twice: 120 saved and 59.5 gathered seconds give 179 seconds, and then 2 minutes.
    /// </summary>
    public int TotalTimeInMinutes => TotalTimeInSeconds / 60;

    public int SessionTimeInMinutes => (int)((sessionTime + playedTimeAddition) / 60);

    public bool HadFirstInput => Service.HasFlag(FirstInputFlag, isPersistent: false);

    /// <summary>
    /// Moves with the average: with a share of 0.7, an average of 60 gives 42 and an average of 30
    /// gives 21.
    /// </summary>
    public float CriticalEventThreshold => FPSCounter.AverageFPS * criticalFPSThreshold;

    public DateTime FirstDatePlayed
    {
        get => ReadDate("FirstDatePlayed") ?? Today;
        private set => WriteDate("FirstDatePlayed", value);
    }

    public DateTime LastDayPlayed
    {
        // With no stored date the first date stands in. On the first launch CountSession has just
        // set that one to today, so no extra day is counted.
        get => ReadDate("LastDatePlayed") ?? FirstDatePlayed;
        private set => WriteDate("LastDatePlayed", value);
    }

    private static DateTime Today => DateTime.SpecifyKind(Clock.Now.Date, DateTimeKind.Local);

    private float ExactTotalTime => totalTime.Value + playedTimeAddition;

    private string PlaytimeBucket => playTimeFormatter.Format(TotalTimeInMinutes);

    public override void SubscribeToEvents(KpiService service)
    {
        SdksInitialized();
        // Has to come before CountSession, which raises the counters assigned here.
        InitializePersistent();
        CountSession();
        GameLaunched();
        Service = service;
        if (developingStage == DevelopingStage.RR)
            SubscribeToEventsRR(service);

        SubscribeToEventsCPI(service);
    }

    public override void UnsubscribeToEvents(KpiService service)
    {
        // Without this, the seconds played since the last save would be missing from the stored
        // total.
        SaveTime();
        if (developingStage == DevelopingStage.RR)
            UnsubscribeToEventsRR(service);

        UnsubscribeToEventsCPI(service);
    }

    public override void Tick()
    {
        playedTimeAddition += Clock.Delta;
        // The first input brings one early save. HadFirstInput is tested first, or the flag would
        // be used up on a frame before the input.
        if (HadFirstInput && Service.TrySetFlag("FirstPlayTime", isPersistent: false))
            SaveTime();

        if (playedTimeAddition > playedTimeAdditionInterval)
            SaveTime();

        WatchFrameRate();
    }

    public override void OnPauseChanged(bool paused)
    {
        // Play may not go on after a pause, so the gathered seconds are stored on the way in.
        // Resuming needs no save.
        if (paused)
            SaveTime();
    }

    protected virtual void InitializePersistent()
    {
        totalSessions = new("PlayedSessions", 0);
        sessionsToday = new("PlayedSessionsThisDay", 0);
        // Given 1 where the others get 0: CountSession adds a day when the date has changed, which
        // leaves out the day of the first launch.
        totalDaysPlayed = new("PlayedDays", 1);
        totalTime = new("PlayedTime", 0);
    }

    /// <summary>
    /// An override has to call this base method to keep the splash screen hooks, and must undo its
    /// own hooks in UnsubscribeToEventsCPI.
    /// </summary>
    protected virtual void SubscribeToEventsCPI(KpiService service)
    {
        SplashScreenController.OnSplashScreenStarted += SplashScreenInitialization;
        SplashScreenController.OnAllLogosShowed += LoadingFirstGameScene;
    }

    protected virtual void UnsubscribeToEventsCPI(KpiService service)
    {
        SplashScreenController.OnSplashScreenStarted -= SplashScreenInitialization;
        SplashScreenController.OnAllLogosShowed -= LoadingFirstGameScene;
    }

    protected virtual void SubscribeToEventsRR(KpiService service) { }

    protected virtual void UnsubscribeToEventsRR(KpiService service) { }

    protected void SdksInitialized() => SdkNames.ForEach(name => Send($"{name}_Initialized"));

    protected void GameLaunched()
    {
        // The persistent flag outlives the run, so later launches send just GameLaunched.
        if (Service.TrySetFlag("GameLaunchedFirstTime", isPersistent: true))
            FirstTimeGameLaunched();

        Send("GameLaunched");
    }

    protected void FirstTimeGameLaunched() => Send("FirstTimeGameLaunched");

    protected void SplashScreenInitialization() => Send("Initializing SplashScreen");

    protected void LoadingFirstGameScene() => Send("LoadingFirstGameScene");

    protected void InitializingGameManager() => Send("Initializing GameManager");

    /// <summary>
    /// Raises the flag that HadFirstInput reads. Until then Tick makes no early save and the frame
    /// rate is not watched. The flag is not persistent, so a new run starts without it.
    /// </summary>
    protected void FirstPlayerInput()
    {
        if (Service.TrySetFlag(FirstInputFlag, isPersistent: false))
            Send("FirstPlayerInput");
    }

    protected void LevelStart(int level) => SendLevel(ProgressionStatus.Start, level);

    protected void LevelComplete(int level) => SendLevel(ProgressionStatus.Complete, level);

    protected void LevelFailed(int level) => SendLevel(ProgressionStatus.Fail, level);

    /// <summary>
    /// The value sent is the saved total, without the seconds gathered since the last SaveTime.
    /// </summary>
    protected void TutorialStep(string stepName) =>
        Service.TrackDesignEvent("TutorialStep", "Step Name", stepName, totalTime.Value);

    /// <summary>
    /// Expects the new total and not the amount added, since the milestone is looked up from it.
    /// The persistent flag holds both unit and bucket, so each unit reports a bucket once, however
    /// often its total changes within it.
    /// </summary>
    protected void TotalUnitsCollected(string unitName, int newValue)
    {
        if (!totalCoinsFormatter.HasReachedMilestone(newValue))
            return;

        var bucket = totalCoinsFormatter.Format(newValue);
        if (Service.TrySetFlag($"{unitName}_{bucket}", isPersistent: true))
            Service.TrackDesignEvent($"Total {unitName} Collected", bucket);
    }

    /// <summary>
    /// The four steps around an offer go out as design events with placement and play time. The
    /// calls below that also take an sdk go through TrackAdEvent instead.
    /// </summary>
    protected void InterstitialCalled(string placement) => SendAdStep("Interstitial_Called", placement);

    protected void RewardedVideoOffered(string placement) => SendAdStep("RewardedVideo_Offered", placement);

    protected void RewardedVideoAccepted(string placement) => SendAdStep("RewardedVideo_Accepted", placement);

    protected void RewardedVideoRefused(string placement) => SendAdStep("RewardedVideo_Refused", placement);

    protected void InterstitialRequested(string sdk, string placement) =>
        Service.TrackAdEvent(AdType.Interstitial, AdAction.Request, sdk, placement);

    protected void InterstitialShow(string sdk, string placement) =>
        Service.TrackAdEvent(AdType.Interstitial, AdAction.Show, sdk, placement);

    protected void InterstitialFailShow(string sdk, string placement) =>
        Service.TrackAdEvent(AdType.Interstitial, AdAction.FailedShow, sdk, placement);

    protected void RewardedVideoShow(string sdk, string placement) =>
        Service.TrackAdEvent(AdType.RewardedVideo, AdAction.Show, sdk, placement);

    protected void RewardedReceived(string sdk, string placement) =>
        Service.TrackAdEvent(AdType.RewardedVideo, AdAction.RewardReceived, sdk, placement);

    protected void RewardedVideoFailShow(string sdk, string placement) =>
        Service.TrackAdEvent(AdType.RewardedVideo, AdAction.FailedShow, sdk, placement);

    /// <summary>
    /// The input type is sent as a field name with a placeholder for its value, next to the current
    /// play-time bucket.
    /// </summary>
    protected void MostUsedInput(string type) =>
        Send(
            "MostUsedInput",
            new() { [type] = KpiService.CustomEventNoValuePlaceholder, ["Playtime Milestone"] = PlaytimeBucket }
        );

    /// <summary>
    /// Runs from Tick, on pause and on unsubscribing, so the milestones are checked at those
    /// moments and not on every frame.
    /// </summary>
    protected void SaveTime()
    {
        // Both totals hold whole seconds: 60.4 gathered seconds add 60 to each.
        totalTime.Value += (int)playedTimeAddition;
        sessionTime += (int)playedTimeAddition;
        // Cleared before the milestone checks, because both minute counts add this field and would
        // otherwise count the same seconds twice.
        playedTimeAddition = 0;
        TotalTimeProgression(TotalTimeInMinutes, PlaytimePrefix, usePersistentFlag: true, "PlayTimeMilestoneReached");
        TotalTimeProgression(
            SessionTimeInMinutes,
            "SessionTimeReached",
            usePersistentFlag: false,
            "SessionPlayTimeMilestoneReached"
        );
    }

    /// <summary>
    /// Serves both clocks. The flag key joins prefix and bucket, so total and session keep separate
    /// flags for the same bucket. A persistent flag reports a bucket once per save, the other kind
    /// once per run.
    /// </summary>
    protected void TotalTimeProgression(int minutes, string keyPrefix, bool usePersistentFlag, string eventText)
    {
        // Leaves before a flag is set, so time short of a milestone uses none up.
        if (!playTimeFormatter.HasReachedMilestone(minutes))
            return;

        var bucket = playTimeFormatter.Format(minutes);
        if (!Service.TrySetFlag($"{keyPrefix}:{bucket}", usePersistentFlag))
            return;

        Service.TrackDesignEvent(eventText, bucket);
        // The session clock stops here; the public event and the frame rate reports belong to the
        // total play time.
        if (keyPrefix != PlaytimePrefix)
            return;

        OnPlaytimeMilestoneReached?.Invoke();
        FPSByTime();
        FPSByTimeGrouped();
    }

    /// <summary>
    /// Sends the average as a value, cut to a whole number: 59.8 goes out as 59.
    /// </summary>
    protected void FPSByTime()
    {
        if (FPSCounter.InstanceIsValid)
            Service.TrackDesignEvent("QelFPS", "ByPlaytime", PlaytimeBucket, (int)FPSCounter.AverageFPS);
    }

    /// <summary>
    /// Sends the average as a bucket name instead of a value, and sends nothing while the average
    /// is below the first milestone of fpsFormatter.
    /// </summary>
    protected void FPSByTimeGrouped()
    {
        if (!FPSCounter.InstanceIsValid || !fpsFormatter.HasReachedMilestone((int)FPSCounter.AverageFPS))
            return;

        var bucket = fpsFormatter.Format((int)FPSCounter.AverageFPS);
        Send("QelFPS", new() { ["ByPlaytimeGrouped"] = PlaytimeBucket, [bucket] = KpiService.CustomEventNoValuePlaceholder });
    }

    /// <summary>
    /// Gives null for a missing or unreadable text, which lets the date properties choose their own
    /// fallback.
    /// </summary>
    private static DateTime? ReadDate(string key)
    {
        try
        {
            return long.TryParse(SaveService.GetString(key), CultureInfo.InvariantCulture, out var packed)
                ? DateTime.FromBinary(packed)
                : null;
        }
        catch (ArgumentException)
        {
            // FromBinary throws this when the number parses but lies outside the range of dates.
            return null;
        }
    }

    /// <summary>
    /// Stores the packed number, which keeps the date's kind along with its ticks. The invariant
    /// culture matches the one ReadDate parses with.
    /// </summary>
    private static void WriteDate(string key, DateTime date) =>
        SaveService.SetString(key, date.ToBinary().ToString(CultureInfo.InvariantCulture));

    private void CountSession()
    {
        // Asked before the increment below; afterwards the count is no longer zero and the first
        // date would not be stored.
        if (TotalSessions == 0)
            FirstDatePlayed = Today;

        totalSessions.Value++;
        sessionsToday.Value++;
        if (LastDayPlayed != Today)
        {
            totalDaysPlayed.Value++;
            sessionsToday.Value = 0;
        }

        // Written last, because the comparison above needs the date of the previous session.
        LastDayPlayed = Today;
    }

    /// <summary>
    /// Takes one step per frame: warm up, end an episode, lengthen it, or start one. With a
    /// threshold of 42, a drop to 40 starts an episode and a rise to 43 ends it; exactly 42 changes
    /// neither state.
    /// </summary>
    private void WatchFrameRate()
    {
        // A frame that leaves here adds nothing to the warm-up or to a running episode.
        if (!HadFirstInput || !FPSCounter.InstanceIsValid || (App.Settings.DeveloperTools && !logCriticalFpsOnEditor))
            return;

        if (timerCriticalEvents < timeToTestCriticalEvents)
        {
            timerCriticalEvents += Clock.Delta;
        }
        else if (insideCriticalEvent && FPSCounter.CurrentFPS > CriticalEventThreshold)
        {
            insideCriticalEvent = false;
            Service.TrackDesignEvent("QelFPS", "CriticalEventEnded", criticalFPSEventTimer);
        }
        else if (insideCriticalEvent)
        {
            criticalFPSEventTimer += Clock.Delta;
        }
        else if (FPSCounter.CurrentFPS < CriticalEventThreshold)
        {
            // The length starts at zero here and grows from the next frame on, so the end event
            // carries the seconds of this episode alone.
            insideCriticalEvent = true;
            criticalFPSEventTimer = 0;
            Service.TrackDesignEvent("QelFPS", "CriticalEventStarted", ExactTotalTime);
        }
    }

    private void Send(string eventName, Fields? parameters = null) => Service.TrackDesignEvent(eventName, parameters);

    private void SendLevel(ProgressionStatus status, int level) =>
        Service.TrackProgressionEvent(status, "Level", "Level", $"{level}");

    /// <summary>
    /// The play time includes unsaved seconds and is sent as text with a decimal point in every
    /// locale, such as 75.5.
    /// </summary>
    private void SendAdStep(string eventName, string placement) =>
        Send(
            eventName,
            new()
            {
                ["AdPlacement"] = placement,
                ["TotalPlayTimeInSeconds"] = ExactTotalTime.ToString(CultureInfo.InvariantCulture),
            }
        );
}

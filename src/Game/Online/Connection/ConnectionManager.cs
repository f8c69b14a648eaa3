using System.Net.Sockets;

namespace Qelvane.Kestomart.Singletons;

/// <summary>Checks whether the device is online, first after the main tutorial or the intro and then on two timers.</summary>
public sealed class ConnectionManager : Singleton<ConnectionManager>
{
    /// <summary>Makes the first check when the intro ends, instead of after <see cref="delayToCheckConnection"/>.</summary>
    public bool checkConnectionOnIntroEnd = true;

    public float delayToCheckConnection = 7;
    public bool checkConnectionWithTimer = true;
    public float connectionCooldown = 10;

    /// <summary>Counts as offline while <see cref="adToCheckConnection"/> has no ad loaded.</summary>
    public bool alsoCheckConnectionWithAd;

    public Ad? adToCheckConnection;

    /// <summary>
    /// Ping now and then to check the connection; without it the connection counts as up unless the other checks fail.
    /// </summary>
    public bool canPingToCheckConnection = true;

    public string urlToPing = "example.com";

    /// <summary>Real seconds after which a ping has failed.</summary>
    public float pingTimeout = 10;

    public float pingCooldown = 20;

    /// <summary>The main tutorial, after which the first check runs.</summary>
    public required Tutorial mainTutorial;

    public bool showLogs;

    public static event Action? OnConnectionSuccess;
    public static event Action? OnConnectionFail;

    private bool hasTriedFirstConnection;
    private bool isConnected;
    private bool hasStartedPing;
    private bool isPingCompleted;
    private float pingTimer;
    private float connectionTimer;
    private Routine? pingRoutine;

    public static bool IsConnected => Instance is { isConnected: true };

    public static bool HasStartedPing => Instance is { hasStartedPing: true };

    public static bool IsPingCompleted => Instance is { isPingCompleted: true };

    /// <summary>Runs a check, and answers whether it could.</summary>
    public static bool CheckConnectionStatic()
    {
        if (Instance is not { mainTutorial.IsDone: true } manager)
            return false;

        manager.CheckConnection();
        return true;
    }

    /// <summary>Reports at once, unless it starts a ping, which reports when it ends.</summary>
    public void CheckConnection()
    {
        hasTriedFirstConnection = true;
        var reachability = Services.Reachability.Status;
        Trace($"Checking internet reachability: {reachability}");
        if (
            reachability == NetworkReachability.NotReachable
            || (alsoCheckConnectionWithAd && adToCheckConnection is { IsAvailableOnSDK: false })
        )
        {
            hasStartedPing = false;
            Report(connected: false);
        }
        else if (!canPingToCheckConnection || pingRoutine is { IsRunning: true })
        {
            Report(connected: true);
        }
        else
        {
            hasStartedPing = true;
            pingRoutine = StartRoutine(PingRoutine());
        }
    }

    protected override bool OnCreated()
    {
        if (!base.OnCreated())
            return false;

        if (!mainTutorial.IsDone)
        {
            mainTutorial.OnTutorialEnded += CheckConnection;
            mainTutorial.OnTutorialSkipped += CheckConnection;
        }
        else if (checkConnectionOnIntroEnd)
        {
            IntroVcam.OnIntroEnded += CheckConnection;
        }
        else
        {
            this.DoAfterTime(delayToCheckConnection, CheckConnection);
        }

        return true;
    }

    protected override void Update()
    {
        if (!hasTriedFirstConnection)
            return;

        if (checkConnectionWithTimer)
            RunTimer(ref connectionTimer, connectionCooldown);

        if (canPingToCheckConnection)
            RunTimer(ref pingTimer, pingCooldown);
    }

    protected override void Destroyed()
    {
        IntroVcam.OnIntroEnded -= CheckConnection;
        mainTutorial.OnTutorialEnded -= CheckConnection;
        mainTutorial.OnTutorialSkipped -= CheckConnection;
    }

    private void RunTimer(ref float timer, float period)
    {
        timer += Clock.Delta;
        if (timer <= period)
            return;

        CheckConnection();
        timer = 0;
    }

    private IEnumerator<Wait> PingRoutine()
    {
        isPingCompleted = false;
        Trace($"Started ping on: {urlToPing}");
        var address = Resolve();
        Trace($"Got IP: {address}, from: {urlToPing}");

        // Real time, for the screen that reports a lost connection pauses the game.
        var (answered, deadline) = (false, Clock.UnscaledTime + pingTimeout);
        Services.Reachability.Ping(address, () => answered = true);
        yield return Wait.Until(() => answered || Clock.UnscaledTime > deadline);

        isPingCompleted = true;
        hasStartedPing = false;
        Trace($"Finished ping with status: {answered}");
        Report(answered);
    }

    private string Resolve()
    {
        try
        {
            var addresses = Services.Reachability.Resolve(urlToPing);
            return Array.Find(addresses, address => address.AddressFamily == AddressFamily.InterNetwork)?.ToString() ?? "";
        }
        catch (SocketException failure)
        {
            Log.Exception(failure, this);
            return "";
        }
    }

    private void Report(bool connected)
    {
        isConnected = connected;
        Trace(connected ? "Connected!" : "Not connected.");
        (connected ? OnConnectionSuccess : OnConnectionFail)?.Invoke();
    }

    private void Trace(string message)
    {
        if (showLogs)
            QelDebug.Log(message);
    }
}

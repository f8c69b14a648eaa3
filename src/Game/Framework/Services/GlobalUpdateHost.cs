/*
 * Callbacks sit in three static lists, one per phase, which the host's own Update, LateUpdate and
 * FixedUpdate run in order. Routines go through HostRoutine, which starts them on the instance, or
 * stores them until Initialize has run. Disable ends that state again, so later routines are
 * stored until the next Initialize, while registered callbacks stay in their lists.
 */
namespace Qelvane.Utils;

/// <summary>Lends frame callbacks, routines and the pause notice to objects that are not components. Outlives every scene.</summary>
public sealed class GlobalUpdateHost : SelfCreatingSingleton<GlobalUpdateHost>
{
    private static readonly List<UpdateMethodRegister> UpdateMethodsSet = [];
    private static readonly List<UpdateMethodRegister> LateUpdateMethodsSet = [];
    private static readonly List<UpdateMethodRegister> FixedUpdateMethodsSet = [];
    private static readonly List<IEnumerator<Wait>> routinesStored = [];
    private static bool finishedInitializingThisSession;

    /// <summary>
    /// Keeps each iterator beside its handle so that KillRoutine can find the handle from the
    /// iterator.
    /// </summary>
    private readonly List<(IEnumerator<Wait> Steps, Routine Handle)> hosted = [];

    public static event Action<bool>? OnApplicationPauseChanged;

    /// <summary>The launch hook that runs before the first scene loads.</summary>
    public static void InitializeOnLoad()
    {
        QelDebug.LogVerbose("Initializing GlobalUpdateHost. (BeforeSceneLoad)");
        Initialize();
    }

    public static void Initialize()
    {
        if (InstanceIsInvalid)
        {
            QelDebug.LogError("Failed to instantiate GlobalUpdateHost.");
            return;
        }

        // Set before the stored routines start, so one that calls HostRoutine in its first step is
        // served at once instead of being stored.
        finishedInitializingThisSession = true;
        StartStoredRoutines();
    }

    public static bool RegisterUpdateMethod(
        Action? method,
        HostUpdatePhase updateMethod = HostUpdatePhase.Update,
        int priority = 0
    )
    {
        if (method is null)
            return false;

        var set = GetSortedSetFromUpdateMethod(updateMethod);
        var entry = new UpdateMethodRegister(method, priority);
        // Equality ignores priority, so a callback already present is refused even with another
        // priority; SetMethodPriority is the way to move it.
        if (set.Contains(entry))
        {
            QelDebug.LogWarning("Attempted to add method method twice in the same update method updateMethod.", Instance);
            return false;
        }

        // Goes behind the last entry of equal or lower priority: adding 5 to 0, 5, 10 puts it at
        // index 2. Equal priorities thus run in order of registration, and when no entry
        // qualifies, -1 + 1 gives the front.
        set.Insert(set.FindLastIndex(other => other.priority <= priority) + 1, entry);
        return true;
    }

    /// <summary>
    /// The priority can be left out because entries match by callback alone. Delegates are equal
    /// when they have the same method and target.
    /// </summary>
    public static bool UnregisterUpdateMethod(Action? method, HostUpdatePhase updateMethod = HostUpdatePhase.Update) =>
        method is not null && GetSortedSetFromUpdateMethod(updateMethod).Remove(new UpdateMethodRegister(method));

    /// <summary>
    /// Fails without registering anything if the callback was not there. On success it goes behind
    /// those that already have the new priority.
    /// </summary>
    public static bool SetMethodPriority(
        Action? method,
        int newPriority,
        HostUpdatePhase updateMethod = HostUpdatePhase.Update
    ) => UnregisterUpdateMethod(method, updateMethod) && RegisterUpdateMethod(method, updateMethod, newPriority);

    /// <summary>
    /// A copy, so the caller can change it without touching the running order.
    /// </summary>
    public static List<UpdateMethodRegister> GetUpdateMethodsSet() => [.. UpdateMethodsSet];

    public static List<UpdateMethodRegister> GetLateUpdateMethodsSet() => [.. LateUpdateMethodsSet];

    public static List<UpdateMethodRegister> GetFixedUpdateMethodsSet() => [.. FixedUpdateMethodsSet];

    /// <summary>The phase's live callbacks, in ascending priority.</summary>
    public static List<UpdateMethodRegister> GetSortedSetFromUpdateMethod(HostUpdatePhase updateMethod) =>
        updateMethod switch
        {
            HostUpdatePhase.Update => UpdateMethodsSet,
            HostUpdatePhase.LateUpdate => LateUpdateMethodsSet,
            HostUpdatePhase.FixedUpdate => FixedUpdateMethodsSet,
            _ => throw new ArgumentOutOfRangeException(nameof(updateMethod)),
        };

    /// <summary>Starts a routine on the host. One handed in before the launch hook waits for it, and has no handle.</summary>
    public static Routine? HostRoutine(IEnumerator<Wait> routine)
    {
        if (InstanceIsInvalid)
        {
            QelDebug.LogWarning("No GlobalRoutineHost instance found. Routine start failed.");
            return null;
        }

        if (finishedInitializingThisSession)
            return Instance.Host(routine);

        QelDebug.LogVerbose(
            $"Routine '{routine}' started in GlobalUpdateHost before it could load; storing routine to start it as soon as possible."
        );
        routinesStored.Add(routine);
        return null;
    }

    public static void KillRoutine(Routine? routine) => Instance.StopRoutine(routine);

    /// <summary>
    /// Needs the same iterator object that was given to HostRoutine, as it is matched by reference.
    /// It may still be stored or already be running, so both places are searched; if it is not
    /// hosted, Find yields a default pair with a null handle.
    /// </summary>
    public static void KillRoutine(IEnumerator<Wait> routine)
    {
        routinesStored.Remove(routine);
        KillRoutine(Instance.hosted.Find(entry => entry.Steps == routine).Handle);
    }

    public static void KillAllRoutines() => Instance.StopAllRoutines();

    protected override void Update() => Run(UpdateMethodsSet);

    protected override void LateUpdate() => Run(LateUpdateMethodsSet);

    protected override void FixedUpdate() => Run(FixedUpdateMethodsSet);

    protected override void AppPaused(bool paused) => OnApplicationPauseChanged?.Invoke(paused);

    protected override void Disable()
    {
        routinesStored.Clear();
        finishedInitializingThisSession = false;
    }

    /// <summary>
    /// The list is copied and emptied before anything starts, so each routine is started once and
    /// the loop does not depend on a list that may change.
    /// </summary>
    private static void StartStoredRoutines()
    {
        var waiting = routinesStored.ToArray();
        routinesStored.Clear();
        foreach (var routine in waiting)
            Instance.Host(routine);
    }

    /// <summary>
    /// Reads the count anew on each pass because a callback may register another, which would make
    /// a foreach over the list throw. One inserted further on still runs in this round.
    /// </summary>
    private static void Run(List<UpdateMethodRegister> set)
    {
        for (var i = 0; i < set.Count; i++)
            set[i].method();
    }

    private Routine? Host(IEnumerator<Wait> routine)
    {
        // Finished entries are cleared out whenever a new routine is hosted, which keeps the list
        // from growing with every routine ever started.
        hosted.RemoveAll(entry => !entry.Handle.IsRunning);
        var handle = StartRoutine(routine);
        if (handle is not null)
            hosted.Add((routine, handle));

        return handle;
    }

    /// <summary>A callback with its place in the order. Two are equal when their callbacks are.</summary>
    public readonly record struct UpdateMethodRegister(Action method, int priority = 0)
    {
        /// <summary>
        /// Replaces the record's own comparison, which would include the priority, so that Contains
        /// and Remove work by callback.
        /// </summary>
        public bool Equals(UpdateMethodRegister other) => method == other.method;

        /// <summary>
        /// Must follow Equals: entries that differ only in priority are equal and so need the same
        /// hash.
        /// </summary>
        public override int GetHashCode() => method.GetHashCode();
    }
}

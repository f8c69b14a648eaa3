namespace Qelvane.Kestomart.Singletons;

/// <summary>Grants each feature its welcome for a returning player at most once.</summary>
public sealed class ComebackManager : Singleton<ComebackManager>
{
    /// <summary>The longest wait of <see cref="WaitComeback"/>, in game seconds.</summary>
    public float timeoutGettingComeback = 20;

    /// <summary>Offer the comeback only once the listed tutorials are done.</summary>
    public bool comebackOnlyAfterTutorials;

    /// <summary>The tutorials that must be done before a comeback is offered.</summary>
    public List<Tutorial> tutorialsToWait = [];

    private readonly HashSet<string> comebackPerFeature = [];
    private bool isComebackAvailable;

    public static bool TryGetComeback(string key) =>
        Instance is { } manager && manager.CheckAvailable() && manager.comebackPerFeature.Add(key);

    /// <summary>A routine that calls back once a comeback is available, or the wait has timed out.</summary>
    public static IEnumerator<Wait> WaitComeback(Action callback) =>
        GenericRoutines.CallbackOnCondition(
            () => Instance?.CheckAvailable() ?? true,
            Instance?.timeoutGettingComeback ?? 0,
            callback
        );

    private bool CheckAvailable() =>
        isComebackAvailable =
            isComebackAvailable
            || !comebackOnlyAfterTutorials
            || (tutorialsToWait.Count > 0 && tutorialsToWait.TrueForAll(tutorial => tutorial.IsDone));
}

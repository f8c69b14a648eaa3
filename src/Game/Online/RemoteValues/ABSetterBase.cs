/*
 * Starts the assigned source of A/B values when the singleton is created, and disables it when the
 * singleton is destroyed. OnCreated first lets the base class decide whether this instance holds
 * the singleton, then checks the source, initializes it and raises the events. A missing or
 * invalid source, or the disable switch, ends the start with a log line and a false result.
 */
namespace Qelvane.ABVariables;

/// <summary>Starts one source of A/B values. Its events say that the source has started, not that values have arrived.</summary>
public class ABSetterBase : Singleton<ABSetterBase>
{
    /// <summary>The source that is started.</summary>
    public ABImplementationBase? implementation;

    public bool disableABSetter;

    public readonly SceneEvent onInitialized = new();

    public static event Action<ABSetterBase>? OnAnyInitialized;

    public event Action? OnInitialized;

    /// <summary>
    /// Remembers the base class's verdict, so that a rejected duplicate does not disable the source
    /// when it is destroyed.
    /// </summary>
    private bool isTheSetter;

    public static bool HasValidImplementation => Implementation != null;

    /// <summary>
    /// Null also while the source has no valid set; the disable switch plays no part here.
    /// </summary>
    public static ABImplementationBase? Implementation =>
        Instance?.implementation is { HasValidABSet: true } implementation ? implementation : null;

    protected override bool OnCreated()
    {
        isTheSetter = base.OnCreated();
        if (!isTheSetter || UsableImplementation() is not { } source)
            return false;

        source.Initialize();
        AfterInitialized();
        return true;
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        if (isTheSetter)
            UsableImplementation()?.Disable();
    }

    protected virtual void AfterInitialized()
    {
        OnAnyInitialized?.Invoke(this);
        OnInitialized?.Invoke();
        onInitialized.Invoke();
    }

    private ABImplementationBase? UsableImplementation()
    {
        if (implementation is not { HasValidABSet: true })
        {
            QelDebug.LogError($"{this}'s ABImplementation field is invalid.");
            return null;
        }

        if (!disableABSetter)
            return implementation;

        QelDebug.LogWarning($"{this}'s ABSetter is disabled.");
        return null;
    }
}

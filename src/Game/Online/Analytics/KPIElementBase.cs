namespace Qelvane.KPI;

/// <summary>The base of analytics events and parameters that are authored as assets.</summary>
public abstract class KPIElementBase : DataAsset
{
    /// <summary>The element's name on the wire.</summary>
    public string code = "KPI_NAME";

    public string uniqueLogPrefix = "Qelvane.KPI.";

    private readonly KpiFlags flags = new();

    public enum EventCategory
    {
        INIT = 0,
        FPS = 2,
        AD = 4,
        ECO = 6,
        LVL = 8,
        IAP = 32,
    }

    public string Code => code;

    protected static SaveService SaveService => ServiceProvider.GetService<SaveService>();

    public static string ToSnakeCase(string text) =>
        string.Concat(
            text.Replace(" ", "")
                .Select((letter, at) => (at > 0 && char.IsUpper(letter) ? "_" : "") + char.ToLowerInvariant(letter))
        );

    public virtual void SubscribeToEvents() { }

    public virtual void UnsubscribeToEvents() { }

    public virtual void Initialize() => flags.ClearRun();

    public bool HasFlag(string logKey, bool isPersistent) => flags.Has(uniqueLogPrefix, logKey, isPersistent);

    public void SetFlag(string logKey, bool isPersistent) => flags.Set(uniqueLogPrefix, logKey, isPersistent);

    /// <summary>Sets the flag, and answers whether it was new.</summary>
    protected bool TrySetFlag(string logKey, bool isPersistent) => flags.TrySet(uniqueLogPrefix, logKey, isPersistent);
}

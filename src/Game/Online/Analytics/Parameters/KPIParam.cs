namespace Qelvane.KPI;

/// <summary>A parameter asset, whose value the game or the passing of time keeps current.</summary>
public abstract class KPIParam : KPIElementBase, IKPIParam
{
    /// <summary>Milestones are reported once per player, not once per run.</summary>
    public bool UsePersistence;

    public virtual void OnUpdateParam() { }

    public virtual void UpdateParam() => OnUpdateParam();
}

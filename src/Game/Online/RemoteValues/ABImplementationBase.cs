namespace Qelvane.ABVariables.Implementations;

/// <summary>A source that fills a list of A/B variables.</summary>
public abstract class ABImplementationBase : DataAsset
{
    public bool updateValuesOnInitialize = true;

    /// <summary>The variables that the source fills.</summary>
    public List<ABFieldBase> abSet = [];

    /// <summary>Log what the remote source reports, its errors included.</summary>
    public bool printLogs = true;

    public List<ABFieldBase> ABSet => abSet;

    public bool HasValidABSet => abSet.Count > 0;

    /// <summary>Whether values that are worth holding the launch for may still arrive.</summary>
    public virtual bool IsFetchPending => false;

    public virtual void Initialize()
    {
        if (updateValuesOnInitialize)
            SetABFields();
    }

    public virtual void Disable() { }

    public abstract void SetABFields();

    public void UpdateValuesABFields() => SetABFields();

    public void ResetABFieldsToDefault() => abSet.ForEach(variable => variable.ResetFieldToDefault());
}

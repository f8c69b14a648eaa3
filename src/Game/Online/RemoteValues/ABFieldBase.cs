namespace Qelvane.ABVariables;

/// <summary>A tuning value that a remote source may replace.</summary>
public abstract class ABFieldBase : DataAsset
{
    /// <summary>The key under which the remote source holds the value.</summary>
    public string abFieldID = "";

    public string AbFieldID => abFieldID;

    public abstract void ResetFieldToDefault();
}

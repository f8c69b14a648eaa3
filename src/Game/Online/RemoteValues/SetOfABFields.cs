namespace Qelvane.ABVariables;

/// <summary>A named list of A/B variables.</summary>
public sealed class SetOfABFields : DataAsset
{
    public List<ABFieldBase> abVariables = [];

    public List<ABFieldBase> AbVariables => abVariables;

    public bool IsInvalidOrEmpty => abVariables.Count == 0;
}

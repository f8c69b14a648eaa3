namespace Qelvane.ABVariables.Implementations;

/// <summary>A source without remote values: every variable takes its default.</summary>
public sealed class PlaceholderAB : ABImplementationBase
{
    public override void SetABFields() => ResetABFieldsToDefault();
}

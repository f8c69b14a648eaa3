namespace Qelvane.Kestomart;

/// <summary>One localised string for each level of an upgrade, such as the markets' names.</summary>
public sealed class LocalizedStringListAttribute : ListAttribute<LocalString>
{
    public override string GetPreviewData() => "";

    public override string GetPreviewData(int level) => "";
}

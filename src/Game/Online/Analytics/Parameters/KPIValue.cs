namespace Qelvane.KPI;

/// <summary>A parameter that is just a code and the text of one value.</summary>
public sealed record KPIValue(string Code, string Text, bool IsSecret = false) : IKPIParam
{
    /// <summary>A value written in snake case, as most are.</summary>
    public static KPIValue Snake<T>(string code, T value) =>
        new(code, KPIElementBase.ToSnakeCase(FormattableString.Invariant($"{value}")));

    public override string ToString() => Text;
}

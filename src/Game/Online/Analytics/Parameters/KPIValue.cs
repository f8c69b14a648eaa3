namespace Qelvane.KPI;

/// <summary>A parameter with a fixed code, whose text is sent as it is.</summary>
public abstract record KPIValue(string Code, string Text, bool IsSecret = false) : IKPIParam
{
    public sealed override string ToString() => Text;
}

/// <summary>A parameter whose value is sent in snake case, as most are.</summary>
public abstract record SnakeKPIValue<T>(string Code, T Value)
    : KPIValue(Code, KPIElementBase.ToSnakeCase(FormattableString.Invariant($"{Value}")));

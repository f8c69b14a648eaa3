using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Qelvane.Kestomart;

/// <summary>Puts a public method or property of an option set on the debug panel.</summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Property)]
public sealed class OptionAttribute(string category = "General", string? displayName = null) : System.Attribute
{
    public string Category { get; } = category;

    /// <summary>Without one, the member's name is split into words.</summary>
    public string? DisplayName { get; } = displayName;

    public float Min { get; set; }

    /// <summary>A number with a range shows as a slider.</summary>
    public float Max { get; set; }

    public float Increment { get; set; } = 1;

    /// <summary>Lower comes first within the category; equal ones keep their order in the source.</summary>
    public int Sort { get; set; }
}

/// <summary>One entry of the debug panel: an action, a switch or a number.</summary>
public sealed class DebugOption(object set, MemberInfo member, OptionAttribute notes)
{
    private readonly Action? run;

    /// <summary>An action made while the game runs, such as a jump to each of the markets that the content has.</summary>
    public DebugOption(OptionAttribute notes, Action run)
        : this(run, run.Method, notes) => this.run = run;

    public OptionAttribute Notes => notes;

    public string Name => notes.DisplayName ?? Regex.Replace(member.Name, "(?<=[a-z])(?=[A-Z0-9])", " ");

    /// <summary>The type of the value; nothing for an action.</summary>
    public Type? ValueType => (member as PropertyInfo)?.PropertyType;

    /// <summary>A switch reads as 0 or 1.</summary>
    public double Value
    {
        get => Convert.ToDouble(((PropertyInfo)member).GetValue(set), CultureInfo.InvariantCulture);
        set => ((PropertyInfo)member).SetValue(set, Convert.ChangeType(value, ValueType!, CultureInfo.InvariantCulture));
    }

    /// <summary>The options that a set declares, or those that it holds when it is a list of them.</summary>
    public static IEnumerable<DebugOption> Of(object set) =>
        set is IEnumerable<DebugOption> made
            ? made
            : from member in set.GetType().GetMembers()
            let notes = member.GetCustomAttribute<OptionAttribute>()
            where notes is not null
            orderby notes.Sort, (member as PropertyInfo)?.GetMethod?.MetadataToken ?? member.MetadataToken
            select new DebugOption(set, member, notes);

    public void Invoke() => (run ?? ((MethodInfo)member).CreateDelegate<Action>(set))();
}

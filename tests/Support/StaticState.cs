using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Qelvane.Support;

/// <summary>
/// Puts the static fields of the game and its content back to how a new process has them, so that one process can hold
/// many runs. The engine needs none of this: its state belongs to the <see cref="Runtime"/>.
/// </summary>
public static class StaticState
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly List<Action> Resets = new[] { "Qelvane.Game", "Qelvane.Content" }
        .Select(TryLoad)
        .SelectMany(assembly => assembly?.GetTypes() ?? [])
        .SelectMany(WithBaseTypes)
        .Distinct()
        .Where(IsOurs)
        .SelectMany(type => type.GetFields(OwnStatics))
        .Select(ResetOf)
        .OfType<Action>()
        .ToList();

    /// <summary>Must first be called before any game has run, for that is when the starting values are noted.</summary>
    public static void Reset() => Resets.ForEach(reset => reset());

    private static Assembly? TryLoad(string name) =>
        File.Exists(Path.Combine(AppContext.BaseDirectory, name + ".dll")) ? Assembly.Load(name) : null;

    // Base types bring in the closed generics, each of which has statics of its own.
    private static IEnumerable<Type> WithBaseTypes(Type type) =>
        type.BaseType is null ? [type] : [type, .. WithBaseTypes(type.BaseType)];

    private static bool IsOurs(Type type) =>
        type.Assembly != typeof(Runtime).Assembly
        && type.Namespace?.StartsWith("Qelvane") == true
        && !type.ContainsGenericParameters
        && !type.IsDefined(typeof(CompilerGeneratedAttribute));

    private static Action? ResetOf(FieldInfo field)
    {
        if (field.IsLiteral)
            return null;

        var start = field.GetValue(null);
        var clear =
            start is IEnumerable items && !items.GetEnumerator().MoveNext() ? start.GetType().GetMethod("Clear", []) : null;
        if (field.IsInitOnly && clear is null)
            return null;

        return () =>
        {
            clear?.Invoke(start, null);
            if (!field.IsInitOnly)
                field.SetValue(null, start);
        };
    }
}

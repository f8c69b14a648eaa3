using System.Reflection;
using System.Reflection.Emit;

namespace Qelvane.Kestomart.Tests;

/// <summary>
/// The public fields of game types that the content assigns, read from the compiled content itself: an initialiser, a plain
/// assignment and one inside a lambda or a template all end as a store to the field, resolved by the compiler, so no name is
/// guessed.
/// </summary>
internal static class ContentWrites
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>Each field, with one method of the content that stores into it.</summary>
    public static Dictionary<FieldInfo, string> Into(Assembly content, Assembly game)
    {
        var found = new Dictionary<FieldInfo, string>();
        foreach (var type in content.GetTypes())
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        foreach (var field in Stores(method))
        {
            var declared = Definition(field);
            if (declared.IsPublic && declared.DeclaringType!.Assembly == game)
                found.TryAdd(declared, Author(type).FullName!);
        }

        return found;
    }

    /// <summary>The documentation name of a field, as the compiler writes it into the XML documentation file.</summary>
    public static string DocumentationId(FieldInfo field) => $"F:{field.DeclaringType!.FullName!.Replace('+', '.')}.{field.Name}";

    /// <summary>The type written in the content, for one that the compiler made for a lambda or a routine.</summary>
    private static Type Author(Type type) => type.Name.StartsWith('<') ? Author(type.DeclaringType!) : type;

    private static FieldInfo Definition(FieldInfo field) =>
        field.DeclaringType is { IsConstructedGenericType: true } generic
            ? generic.GetGenericTypeDefinition().GetField(field.Name, Declared)!
            : field;

    private static IEnumerable<FieldInfo> Stores(MethodBase method)
    {
        var il = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var typeArguments = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < il.Length; )
        {
            var code = il[at] == 0xFE ? Codes[(short)(0xFE00 | il[at + 1])] : Codes[il[at]];
            at += code.Size;
            if (code == OpCodes.Stfld || code == OpCodes.Stsfld)
                yield return method.Module.ResolveField(BitConverter.ToInt32(il, at), typeArguments, methodArguments)!;

            at += OperandSize(code.OperandType, il, at);
        }
    }

    private static int OperandSize(OperandType operand, byte[] il, int at) =>
        operand switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
            _ => 4,
        };
}

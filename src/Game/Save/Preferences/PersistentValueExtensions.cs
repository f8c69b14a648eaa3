using System.Diagnostics.CodeAnalysis;

namespace Qelvane.Kestomart;

/// <summary>Tests whether a persistent value has been created.</summary>
public static class PersistentValueExtensions
{
    public static bool IsValid<T>([NotNullWhen(true)] this PersistentValue<T>? value) => value is not null;

    public static bool IsInvalid<T>([NotNullWhen(false)] this PersistentValue<T>? value) => value is null;
}

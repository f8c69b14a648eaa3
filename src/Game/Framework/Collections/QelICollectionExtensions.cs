/*
 * Tests for content with a property pattern, which null fails just as an empty collection does,
 * and tells the compiler's null analysis which result rules out null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Qelvane.Utils;

/// <summary>Emptiness tests that accept a missing collection.</summary>
public static class QelICollectionExtensions
{
    public static bool IsValidAndNotEmpty<T>([NotNullWhen(true)] this IReadOnlyCollection<T>? collection) =>
        collection is { Count: > 0 };

    public static bool IsInvalidOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? collection) =>
        collection is not { Count: > 0 };
}

namespace Qelvane.Utils;

/// <summary>Small tests on texts.</summary>
public static class QelStringExtensions
{
    /// <summary>Whether every character of <paramref name="stringB"/> occurs somewhere in the text, in any order.</summary>
    public static bool ContainsExt(this string stringA, string stringB) => stringB.All(stringA.Contains);

    /// <summary>Whether the text holds anything but spaces. A tab counts as a character.</summary>
    public static bool HasCharacter(this string? text) => text.AsSpan().ContainsAnyExcept(' ');
}

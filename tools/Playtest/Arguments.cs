/*
 * Reads a command's words into typed options and gathers those of a session. The typed readers go
 * through Text, where a missing option gives null and so leads to the fallback. An option that is
 * present but has no usable value throws a UsageException naming it, so a typing error does not
 * silently become a default.
 */
namespace Qelvane.Kestomart.Playtest;

public sealed class UsageException(string message) : Exception(message);

/// <summary>The <c>--name value</c> options and <c>--name</c> switches of a command.</summary>
public sealed class Arguments(string[] words)
{
    public bool Has(string name) => words.Contains($"--{name}");

    /// <summary>
    /// Takes the word after the first occurrence: --seed 3 --seed 5 gives 3. A name that is the
    /// last word has no value and throws.
    /// </summary>
    public string? Text(string name) =>
        Has(name) ? words.ElementAtOrDefault(Array.IndexOf(words, $"--{name}") + 1) ?? throw Invalid(name) : null;

    public int Number(string name, int fallback) =>
        Text(name) is not { } text ? fallback
        : int.TryParse(text, out var number) ? number
        : throw Invalid(name);

    public T Choice<T>(string name, T fallback)
        where T : struct, Enum =>
        Text(name) is not { } text ? fallback
        : Enum.TryParse(text, ignoreCase: true, out T choice) ? choice
        : throw Invalid(name);

    public SessionOptions Session() =>
        new()
        {
            Seed = Number("seed", 1),
            Profile = Choice("profile", EconomyProfile.Default),
            Platform = Choice("platform", AppPlatform.Web),
            Language = Text("language") ?? "en",
            Size = Size("size"),
            DataFolder = Text("data"),
        };

    private static UsageException Invalid(string name) => new($"--{name} needs a valid value.");

    /// <summary>
    /// 800x600 gives (800, 600), while 800 alone or 800x600x2 throws; without the option the size
    /// stays null.
    /// </summary>
    private (int Width, int Height)? Size(string name) =>
        Text(name)?.Split('x') switch
        {
            null => null,
            [var across, var up] when int.TryParse(across, out var width) && int.TryParse(up, out var height) => (width, height),
            _ => throw Invalid(name),
        };
}

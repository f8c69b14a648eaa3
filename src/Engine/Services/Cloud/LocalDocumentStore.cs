/*
 * Turns each collection and id into one file name and runs the file access through the link.
 * Fields are written as they come but read back as JSON elements, which are then unpacked into
 * plain values.
 */
using System.Text.Json;

namespace Qelvane.Engine;

/// <summary>Keeps each document in a file of the data folder.</summary>
public sealed class LocalDocumentStore : IDocumentStore
{
    public ServiceLink Link { get; } = new();

    public void Write(string collection, string id, IReadOnlyDictionary<string, object?> fields, Action<Reply> answered) =>
        Link.Send(() => ServiceFiles.Write(FileOf(collection, id), fields), answered);

    public void Read(string collection, string id, Action<Reply<Dictionary<string, object?>?>> answered) =>
        Link.Request(() => Reply.With(Load(FileOf(collection, id))), answered);

    public void Delete(string collection, string id, Action<Reply> answered) =>
        Link.Send(() => ServiceFiles.Delete(FileOf(collection, id)), answered);

    private static string FileOf(string collection, string id) => ServiceFiles.NameFor("document", $"{collection}/{id}");

    /// <summary>
    /// A missing document stays null here, which the caller receives as a success without a value.
    /// </summary>
    private static Dictionary<string, object?>? Load(string file) =>
        ServiceFiles.Read<Dictionary<string, JsonElement>>(file)?.ToDictionary(pair => pair.Key, pair => Unbox(pair.Value));

    /// <summary>
    /// Whole numbers are tried first: 3 becomes a long, 2.5 a double. Anything else but null
    /// becomes text, even a boolean.
    /// </summary>
    private static object? Unbox(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.Null => null,
            JsonValueKind.Number when value.TryGetInt64(out var whole) => whole,
            JsonValueKind.Number => value.GetDouble(),
            _ => value.ToString(),
        };
}

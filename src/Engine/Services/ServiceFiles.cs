using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Qelvane.Engine;

/// <summary>The JSON files in which the simulated services keep their data.</summary>
internal static class ServiceFiles
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    /// <summary>A file name for something that a user or a peer names, so that no id ever becomes part of a path.</summary>
    public static string NameFor(string kind, string id) => $"{kind}-{Digest(id)[..32]}.json";

    public static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    public static string NewId() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    public static bool IsStorageFailure(Exception error) => error is IOException or JsonException;

    /// <summary>The file's content, or null when there is no such file. A damaged file throws.</summary>
    public static T? Read<T>(string name)
        where T : class => DataFolder.ReadText(name) is { } json ? JsonSerializer.Deserialize<T>(json, Format) : null;

    public static void Write<T>(string name, T content) =>
        DataFolder.WriteBytes(name, JsonSerializer.SerializeToUtf8Bytes(content, Format));

    public static void Delete(string name) => DataFolder.Delete(name);
}

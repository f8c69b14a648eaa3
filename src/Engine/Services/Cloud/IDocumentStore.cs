namespace Qelvane.Engine;

/// <summary>Cloud documents, each a set of named numbers and texts.</summary>
public interface IDocumentStore
{
    /// <summary>Replaces the whole document.</summary>
    void Write(string collection, string id, IReadOnlyDictionary<string, object?> fields, Action<Reply> answered);

    /// <summary>Succeeds without a value when there is no such document. Numbers come back as long or double.</summary>
    void Read(string collection, string id, Action<Reply<Dictionary<string, object?>?>> answered);

    void Delete(string collection, string id, Action<Reply> answered);
}

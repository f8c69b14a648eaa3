namespace Qelvane.Engine;

/// <summary>How a request to an outside service ended.</summary>
public enum ReplyStatus
{
    Completed,
    Cancelled,
    Failed,
}

/// <summary>Why a request failed: a code to branch on and a sentence for the log.</summary>
public sealed record ServiceError(string Code, string Message)
{
    public static ServiceError Unavailable => new("ServiceUnavailable", "The service could not be reached.");

    public override string ToString() => $"{Code}: {Message}";
}

/// <summary>The answer of an outside service to one request.</summary>
public record Reply(ReplyStatus Status, ServiceError? Error = null)
{
    public static Reply Done => new(ReplyStatus.Completed);

    public bool Succeeded => Status == ReplyStatus.Completed;

    public static Reply<T> With<T>(T value) => new(ReplyStatus.Completed, value);

    public static Reply<T> Refusal<T>(ServiceError error) => new(ReplyStatus.Failed, default, error);
}

/// <summary>An answer that carries a value when the request succeeded.</summary>
public sealed record Reply<T>(ReplyStatus Status, T? Value, ServiceError? Error = null) : Reply(Status, Error);

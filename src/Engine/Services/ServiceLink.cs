namespace Qelvane.Engine;

/// <summary>How a simulated service treats its requests.</summary>
public enum LinkCondition
{
    Working,

    /// <summary>Requests are not carried out and are answered with a failure.</summary>
    Failing,

    /// <summary>Requests are neither carried out nor answered.</summary>
    Stalled,
}

/// <summary>The simulated connection to one service. Answers come in a later frame, never inside the call.</summary>
public sealed class ServiceLink
{
    public LinkCondition Condition { get; set; }

    /// <summary>Real seconds before an answer arrives.</summary>
    public float Latency { get; set; }

    /// <summary>Does the work at once, so that a request made while quitting still takes effect, and answers later.</summary>
    public void Request<T>(Func<Reply<T>> work, Action<Reply<T>>? answered)
    {
        if (Condition == LinkCondition.Stalled)
            return;

        var reply = Condition == LinkCondition.Failing ? Reply.Refusal<T>(ServiceError.Unavailable) : Attempt(work);
        if (answered != null)
            App.Post(() => answered(reply), Latency);
    }

    /// <summary>A request whose answer carries nothing but its outcome.</summary>
    public void Send(Action work, Action<Reply>? answered)
    {
        Request(
            () =>
            {
                work();
                return Reply.With(true);
            },
            answered
        );
    }

    /// <summary>A request that asks for nothing but an answer.</summary>
    public void Call(Action<Reply> answered) => Request(() => Reply.With(true), answered);

    private static Reply<T> Attempt<T>(Func<Reply<T>> work)
    {
        try
        {
            return work();
        }
        catch (Exception error) when (ServiceFiles.IsStorageFailure(error))
        {
            return Reply.Refusal<T>(new ServiceError("StorageFailure", error.Message));
        }
    }
}

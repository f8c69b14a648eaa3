namespace Qelvane.Engine;

/// <summary>Records requests for a rating, without showing a dialog or opening a browser.</summary>
public sealed class LocalReviews : IReviews
{
    public ServiceLink Link { get; } = new();

    public int FlowsLaunched { get; private set; }

    public string? LastPageOpened { get; private set; }

    public void RequestFlow(Action<Reply<string>> answered) => Link.Request(() => Reply.With(ServiceFiles.NewId()), answered);

    public void LaunchFlow(string ticket, Action<Reply> answered) => Link.Send(() => FlowsLaunched++, answered);

    public void OpenStorePage(string url) => LastPageOpened = url;
}

using System.Net;

namespace Qelvane.Engine;

/// <summary>Reports a working network without touching one.</summary>
public sealed class LocalReachability : IReachability
{
    /// <summary>A failing link is no network at all; a stalled one is a network on which nobody answers.</summary>
    public ServiceLink Link { get; } = new();

    public NetworkReachability Status =>
        Link.Condition == LinkCondition.Failing ? NetworkReachability.NotReachable : NetworkReachability.ViaLocalNetwork;

    public IPAddress[] Resolve(string host) => [IPAddress.Loopback];

    public void Ping(string address, Action answered) =>
        Link.Call(reply =>
        {
            if (reply.Succeeded && address.Length > 0)
                answered();
        });
}

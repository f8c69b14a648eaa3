using System.Net;

namespace Qelvane.Engine;

public enum NetworkReachability
{
    NotReachable,
    ViaCarrier,
    ViaLocalNetwork,
}

/// <summary>What the device knows about its network.</summary>
public interface IReachability
{
    NetworkReachability Status { get; }

    /// <summary>Looks a host name up at once; throws a socket exception when that fails.</summary>
    IPAddress[] Resolve(string host);

    /// <summary>Calls back if the address answers, and never otherwise.</summary>
    void Ping(string address, Action answered);
}

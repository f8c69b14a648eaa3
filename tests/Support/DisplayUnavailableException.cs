namespace Qelvane.Support;

/// <summary>No virtual display can be had on this machine; the message says why.</summary>
public sealed class DisplayUnavailableException(string message) : Exception(message);

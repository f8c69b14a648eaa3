namespace Qelvane.Desktop;

/// <summary>A reason why the game cannot run here, worded for the player.</summary>
public sealed class HostException(string message) : Exception(message.ReplaceLineEndings(" ").Trim());

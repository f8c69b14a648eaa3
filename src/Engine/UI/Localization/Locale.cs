namespace Qelvane.Engine;

/// <summary>A language that the game is translated into, with its name in that language.</summary>
public sealed record Locale(string Code, string Name);

namespace Qelvane.Levels;

/// <summary>The level is there, and play has not begun.</summary>
public sealed class LoadedState : State;

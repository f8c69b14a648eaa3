namespace Qelvane.Engine;

/// <summary>Cuts what is drawn, and what can be pointed at, below its object to its rectangle.</summary>
public sealed class UiMask : UiComponent;

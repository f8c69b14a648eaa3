namespace Qelvane.Engine;

/// <summary>Ground to walk on. Floors that touch or overlap join up.</summary>
public sealed class NavFloor : NavShape;

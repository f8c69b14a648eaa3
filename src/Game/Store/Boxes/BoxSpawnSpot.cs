namespace Qelvane.Kestomart.Interactables;

/// <summary>Marks a place for a box.</summary>
public sealed class BoxSpawnSpot : Component;

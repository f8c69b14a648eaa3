namespace Qelvane.Utils;

/// <summary>A pair of ints: a cell, or a range.</summary>
public record struct Vector2Int(int X, int Y);

/// <summary>A count or a switch for each axis.</summary>
public record struct Vector3Int(int X, int Y, int Z);

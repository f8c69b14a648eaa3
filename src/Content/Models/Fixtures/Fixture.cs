namespace Qelvane.Kestomart.Content;

/// <summary>A piece of furniture that holds goods.</summary>
/// <param name="Slots">Where the goods stand, in the order of filling.</param>
/// <param name="Size">Its footprint in X and Z, and its height.</param>
/// <param name="SignAt">The middle of the board that shows what it holds.</param>
public sealed record Fixture(Mesh Mesh, IReadOnlyList<Vector3> Slots, Vector3 Size, Vector3 SignAt);

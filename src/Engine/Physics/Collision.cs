namespace Qelvane.Engine;

/// <summary>A touch between two solid colliders: the other one, where, and the direction away from it.</summary>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal);

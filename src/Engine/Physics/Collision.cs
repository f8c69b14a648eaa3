namespace Qelvane.Engine;

public readonly record struct Collision(Collider Other);

namespace Qelvane.Engine;

/// <summary>Where a ray or a cast box met a collider. Only a <see cref="MeshCollider"/> has texture coordinates.</summary>
public readonly record struct RayHit(
    Collider Collider,
    Vector3 Point,
    Vector3 Normal,
    float Distance,
    Vector2 TextureCoord = default
);

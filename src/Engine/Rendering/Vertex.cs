namespace Qelvane.Engine;

/// <summary>One corner of a mesh, laid out as the graphics card reads it.</summary>
public struct Vertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default, float glow = 0)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Color Color = color;
    public Vector2 Uv = uv;

    /// <summary>At night: from 0 to 1 the surface shines in its own colour; on towards 2 it turns to warm lamplight.</summary>
    public float Glow = glow;
}

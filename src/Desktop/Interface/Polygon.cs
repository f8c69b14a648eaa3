using System.Runtime.CompilerServices;

namespace Qelvane.Desktop;

/// <summary>A corner of a textured polygon, with its brightness.</summary>
internal record struct Corner(Vector2 Position, Vector2 Texel, float Light);

/// <summary>A small convex polygon that fills and masks can cut pieces from.</summary>
internal struct Polygon
{
    public const int Capacity = 12;

    public CornerArray Corners;
    public int Count;

    /// <summary>A rectangle whose bottom shows the last row of its texels.</summary>
    public Polygon(Vector2 min, Vector2 max, Vector2 texelMin, Vector2 texelMax, float bottomLight = 1, float topLight = 1)
    {
        Corners[0] = new Corner(min, texelMin with { Y = texelMax.Y }, bottomLight);
        Corners[1] = new Corner(min with { X = max.X }, texelMax, bottomLight);
        Corners[2] = new Corner(max, texelMax with { Y = texelMin.Y }, topLight);
        Corners[3] = new Corner(max with { X = min.X }, texelMin, topLight);
        Count = 4;
    }

    /// <summary>Keeps what lies on the side of a line that its normal points to.</summary>
    public void Cut(Vector2 point, Vector2 normal)
    {
        var (source, sourceCount) = (Corners, Count);
        Count = 0;
        for (var i = 0; i < sourceCount; i++)
        {
            var (from, to) = (source[i], source[(i + 1) % sourceCount]);
            var (fromSide, toSide) = (Vector2.Dot(from.Position - point, normal), Vector2.Dot(to.Position - point, normal));
            if (fromSide >= 0)
                Corners[Count++] = from;

            if (fromSide * toSide < 0)
            {
                var t = fromSide / (fromSide - toSide);
                Corners[Count++] = new Corner(
                    Vector2.Lerp(from.Position, to.Position, t),
                    Vector2.Lerp(from.Texel, to.Texel, t),
                    float.Lerp(from.Light, to.Light, t)
                );
            }
        }
    }

    [InlineArray(Capacity)]
    public struct CornerArray
    {
        private Corner first;
    }
}

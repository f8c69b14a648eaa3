using System.Runtime.CompilerServices;

namespace Qelvane.Desktop;

/// <summary>Colours as four-lane vectors, for the loops that touch every vertex.</summary>
internal static class ColorVectors
{
    public static Vector4 AsVector(this Color color) => Unsafe.BitCast<Color, Vector4>(color);

    public static Color AsColor(this Vector4 vector) => Unsafe.BitCast<Vector4, Color>(vector);
}

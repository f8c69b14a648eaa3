/*
 * Ranks two transforms by their root canvases, or within one canvas by lifting the deeper to the
 * other's depth and then climbing both until they are siblings, whose index decides.
 */
namespace Qelvane.Engine;

/// <summary>Tells which of two pieces of interface is in front.</summary>
internal static class DrawOrder
{
    /// <summary>Positive when <paramref name="a"/> is drawn after <paramref name="b"/>.</summary>
    public static int Compare(Transform a, Transform b)
    {
        var (canvasA, canvasB) = (Canvas.RootOf(a), Canvas.RootOf(b));
        if (canvasA != canvasB)
            return Rank(canvasA).CompareTo(Rank(canvasB));

        var deeper = Depth(a) - Depth(b);
        for (var i = 0; i < deeper; i++)
            a = a.Parent!;

        for (var i = 0; i > deeper; i--)
            b = b.Parent!;

        // One lies above the other in the tree, and the descendant is drawn later.
        if (a == b)
            return deeper;

        while (a.Parent != b.Parent)
            (a, b) = (a.Parent!, b.Parent!);

        return a.SiblingIndex - b.SiblingIndex;
    }

    /// <summary>
    /// World canvases rank below screen ones whatever their sort order; equal sort orders fall back
    /// to list position.
    /// </summary>
    private static (bool, int, int) Rank(Canvas? canvas) =>
        canvas is null
            ? (false, int.MinValue, 0)
            : (canvas.Space == CanvasSpace.Screen, canvas.SortOrder, UiSystem.Current.Canvases.IndexOf(canvas));

    private static int Depth(Transform transform) => transform.Parent is { } parent ? Depth(parent) + 1 : 0;
}

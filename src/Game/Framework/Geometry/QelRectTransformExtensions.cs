namespace Qelvane.Utils;

/// <summary>Rough overlap tests of interface rectangles, which take the pivot for the centre and ignore anchors and turns.</summary>
public static class QelRectTransformExtensions
{
    public static Rect WorldRect(this UiRect rectTransform)
    {
        var size = rectTransform.SizeDelta * rectTransform.Transform.WorldScale.XY;
        return new Rect(rectTransform.Transform.Position.XY - size / 2, size);
    }

    /// <summary>With <paramref name="allowInverse"/>, rectangles of negative size are put right first.</summary>
    public static bool Overlaps(this UiRect rect1, UiRect rect2, bool allowInverse = false) =>
        allowInverse
            ? Upright(rect1.WorldRect()).Overlaps(Upright(rect2.WorldRect()))
            : rect1.WorldRect().Overlaps(rect2.WorldRect());

    private static Rect Upright(Rect rect) => Rect.Between(Vector2.Min(rect.Min, rect.Max), Vector2.Max(rect.Min, rect.Max));
}

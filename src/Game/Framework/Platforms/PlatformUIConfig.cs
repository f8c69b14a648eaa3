/*
 * Stores a rectangle's placement as plain values and puts it back later. CopyTransform reads a
 * live rectangle into a RectTransformFields, and LoadTransform writes such a record onto a
 * rectangle. PlatformUI saves into the two fields here and loads the one that matches the running
 * form.
 */
namespace Qelvane.Utils;

/// <summary>The two layouts of an interface rectangle.</summary>
public sealed class PlatformUIConfig : DataAsset
{
    /// <summary>
    /// These are fields and not properties because PlatformUI passes them as out arguments when it
    /// saves.
    /// </summary>
    public RectTransformFields MobileTransform;
    public RectTransformFields WebTransform;

    /// <summary>Later writes win, so the anchored position has the last word.</summary>
    public static void LoadTransform(RectTransformFields fromTransform, UiRect toTransform)
    {
        // The depth must be set here, since the last write below covers X and Y only.
        // CopyTransform stores the same Z in both vectors, so for a copied layout the replacement
        // changes nothing.
        toTransform.Transform.LocalPosition = fromTransform.LocalPosition with { Z = fromTransform.AnchoredPosition3D.Z };
        toTransform.Transform.LocalRotation = fromTransform.LocalRotation;
        toTransform.Transform.LocalScale = fromTransform.LocalScale;
        toTransform.AnchorMax = fromTransform.AnchorMax;
        toTransform.AnchorMin = fromTransform.AnchorMin;
        toTransform.OffsetMax = fromTransform.OffsetMax;
        toTransform.OffsetMin = fromTransform.OffsetMin;
        toTransform.Pivot = fromTransform.Pivot;
        // This follows the offsets, so where they disagree about the size, this value stands.
        toTransform.SizeDelta = fromTransform.SizeDelta;
        toTransform.AnchoredPosition = fromTransform.AnchoredPosition3D.XY;
    }

    public static void CopyTransform(UiRect fromTransform, out RectTransformFields toTransform)
    {
        var (rect, pose) = (fromTransform, fromTransform.Transform);
        // The arguments are matched by position, and many neighbours share a type. Swapping
        // AnchorMax and AnchorMin, for example, would still compile, so keep this order in step
        // with the record's parameters.
        toTransform = new RectTransformFields(
            rect.AnchoredPosition,
            new Vector3(rect.AnchoredPosition, pose.LocalPosition.Z),
            rect.AnchorMax,
            rect.AnchorMin,
            rect.OffsetMax,
            rect.OffsetMin,
            rect.Pivot,
            rect.SizeDelta,
            pose.Position,
            pose.Rotation,
            pose.LocalPosition,
            pose.LocalRotation,
            pose.LocalScale,
            rect.Min.X,
            rect.Min.Y,
            rect.Width,
            rect.Height
        );
    }
}

/// <summary>Everything that places an interface rectangle.</summary>
public readonly record struct RectTransformFields(
    Vector2 AnchoredPosition,
    Vector3 AnchoredPosition3D,
    Vector2 AnchorMax,
    Vector2 AnchorMin,
    Vector2 OffsetMax,
    Vector2 OffsetMin,
    Vector2 Pivot,
    Vector2 SizeDelta,
    Vector3 Position,
    Quaternion Rotation,
    Vector3 LocalPosition,
    Quaternion LocalRotation,
    Vector3 LocalScale,
    float PosX,
    float PosY,
    float Width,
    float Height
);
